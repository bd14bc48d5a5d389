using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The screen of the city, which also hosts a raid on a rival's city.</summary>
public sealed partial class Map2dActivity : BaseActivity, GameSocketManager.SocketListener
{
    public static readonly int EVENT_ATTACK_ANIMATION_COMPLETED = GetNewEventId();
    public static readonly int EVENT_CLOUD_CLOSE = GetNewEventId();

    /// <summary>How long the curtain waits before it asks again for a city that did not come.</summary>
    private const float BUILDINGS_RETRY_SECONDS = 4;

    public static Map2dActivity sInstance = null!;
    public static bool isAttackMode
    {
        get => CityBuildings.sIsRivals;
        set => CityBuildings.sIsRivals = value;
    }
    public static bool isSabotageTutorialFinished;
    public static TutorialDimmer sBgTutorialPopupModule = null!;
    public static HeaderAnimationManager headerAnimationManager
    {
        get => HeaderAnimationManager.sCity;
        set => HeaderAnimationManager.sCity = value;
    }

    /// <summary>The raid that this screen hosts in attack mode.</summary>
    public readonly IMapRaid raid;
    public HeaderController headerController = null!;
    public MapButtonsController mapButtonsController = null!;

    private CloudCurtain mCloudAnimator = null!;
    private Node trUnderAttackPanel = null!;
    private Label tvUnderAttackTime = null!;
    private Leaderboard? mAttackingUser;
    private SubscribeModel? mSabotageFinishedModel;

    /// <summary>True while the curtain covers the map.</summary>
    public bool mIsCloudOpen { get; private set; } = true;

    public Map2dActivity() => raid = MapRaid.Parts.Host(this);

    /// <summary>The player has no defence building to compare with, so there is no battle tutorial to give.</summary>
    public static bool IsBattleTutorialEnabled()
    {
        if (
            PreferenceHelper.IsBattleTutorialCompleted() || MapController.sMyStrategyBuilding?.config is not { } defence
        )
            return false;
        var central = MapController.sCentralBuilding?.level ?? 0;
        if (defence.minLevel < central)
            PreferenceHelper.SetBattleTutorialCompleted();
        return defence.minLevel == central;
    }

    /// <summary>Offered to the scene's tutorial stages.</summary>
    public static void PrepareBattleTutorialIfNeeded()
    {
        if (!IsBattleTutorialEnabled() || sBattleTutorialManager is not { } battle)
            return;
        battle.Enabled = true;
        if (!battle.IsPlaying)
            battle.StartTutorial(0);
    }

    public void ShowPushNotificationPermissionPopup() => App.instance.ShowPushNotificationPermissionPopup();

    public Leaderboard? GetAttackingUser() => mAttackingUser;

    public void SetAttackingUser(Leaderboard? user) => mAttackingUser = user;

    /// <summary>
    /// Covers the map and starts the game again. It goes on when the curtain is down already. A raid under way ends
    /// first, as if its player had gone home, so that the game starts again in the player's own city.
    /// </summary>
    public void RestartGame()
    {
        if (isAttackMode)
            raid.EndRaidBeforeRestart();
        CloseCurtainThen(() =>
        {
            AudioManager.sInstance.StopIfPlaying(AudioType.BG_MUSIC);
            Finish();
            Restart();
        });
    }

    /// <summary>Reloads the map for the mode now set.</summary>
    public void Refresh()
    {
        raid.PrepareRaidRefresh();
        PrepareModeViews();
        PlayMusic();
        CameraManager.instance.ResetCameraPositionAndZoom();
        MapController.sInstance.SendGetBuildingsRequest();
        raid.StartRaidClock();
    }

    /// <summary>Covers the map, then runs the follow-up even when the curtain was down already.</summary>
    public void CloseCurtainThen(Action followUp)
    {
        if (mIsCloudOpen)
            PostDelayed(CloudCurtain.DURATION, followUp);
        else
            SetCloudVisible(true, followUp);
    }

    public void SetCloudVisible(bool isCloudVisible, Action? completion)
    {
        if (isCloudVisible == mIsCloudOpen)
            return;
        mIsCloudOpen = isCloudVisible;
        mCloudAnimator.SetTrigger(isCloudVisible ? "Close" : "Open");
        if (completion is not null)
            PostDelayed(2, completion);
    }
}
