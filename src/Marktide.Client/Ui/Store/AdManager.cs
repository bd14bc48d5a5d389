/*
 * Stops the background track when a rewarded advert opens and starts it again when the advert
 * closes; OnAwake sets the static instance through which other code can reach these two handlers.
 */
namespace Marktide.Client.Ui;

/// <summary>Silences the map's music while a rewarded advert plays.</summary>
public sealed class AdManager : BaseController
{
    public static AdManager? instance { get; private set; }

    public void OnRewardedAdOpened() => AudioManager.sInstance.StopIfPlaying(AudioType.BG_MUSIC);

    public void OnRewardedAdClosed() => AudioManager.sInstance.PlayIfNotPlaying(AudioType.BG_MUSIC);

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = KeepFirstInstance(instance);
    }
}
