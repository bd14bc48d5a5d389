/*
 * Copies the picture of the WorldSprite on its node to the Image on the same node each frame, so
 * the interface follows the sprite's animation. Play and Stop act on the Animator alone; the
 * copying goes on in both states.
 */
namespace Marktide.Client.Ui;

/// <summary>Shows in an interface picture whatever a sprite animation draws in the world.</summary>
public sealed class AnimatedSpriteImage : Component
{
    public bool isPlaying = true;

    private Image? img;
    private WorldSprite? sprite;
    private Animator? animator;

    public void Play()
    {
        animator?.Speed = 1;
        isPlaying = true;
    }

    public void Stop()
    {
        if (animator is { } playing)
        {
            // Speed 0 holds the animation, and the trigger asks for its initial state again.
            playing.Speed = 0;
            if (playing.InitialState is { } first)
                playing.SetTrigger(first);
        }
        isPlaying = false;
    }

    protected override void OnStarted() =>
        (img, sprite, animator) = (Node.Get<Image>(), Node.Get<WorldSprite>(), Node.Get<Animator>());

    protected override void OnFrame()
    {
        if (img != null && sprite != null)
            img.Sprite = sprite.Sprite;
    }
}
