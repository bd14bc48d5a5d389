namespace Marktide.Client;

/// <summary>A sound that a view plays on request. A button that carries one plays it in place of its click.</summary>
public sealed class AudioPlay : Component
{
    public AudioType audioType;

    public void PlayAudio() => AudioManager.sInstance.Play(audioType);
}
