using Marktide.Client.City;
using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

/// <summary>
/// The raid that the map screen hosts: its start, its clock, its end and the way home. The city's screen holds one,
/// which the raid's feature made for it, and hands it its hooks; the raid reaches the screen only for its curtain, its
/// views and its delayed actions.
/// </summary>
public sealed partial class RaidMode(Map2dActivity screen)
    : IMapRaid,
        SabotageGameTime.ISabotageGameTimeListener,
        SabotageResultPanel.ISabotageResultPanelListener,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener
{
    /// <summary>How long the curtain stays down before the city behind it changes.</summary>
    public const float CURTAIN_SECONDS = 2;

    /// <summary>A raid survives a trip to the background of at most this long.</summary>
    private const int BACKGROUND_GRACE_SECONDS = 10;

    public readonly SceneEvent detectCamera = new();
    public readonly SceneEvent tutorialTrampsDestroyed = new();

    public SabotageGameTime sabotageGameTime = null!;
    public SabotageResultPanel sabotageResultPanel = null!;
    public SabotageHeaderLayout sabotageHeaderLayout = null!;
    public BattleUserInfoLayout myUserInfoLayout = null!;
    public BattleUserInfoLayout enemyUserInfoLayout = null!;
    public EnemySpawnController enemySpawnController = null!;
    private Node trAttackContainer = null!;
    private DefaultButton btnCloseAttack = null!;
    private DefaultButton btnNextRival = null!;
    private Node trRivalOnlinePanel = null!;
    private Node myCustomerArea = null!;
    private DefaultButton _btnGoHome = null!;
    private SubscribeModel? mRivalStateChangedModel;
    private bool mIsSabotageFinished;
    private bool _isTutorialSabotageEnded;
    private int mApplicationBackgroundTime;

    /// <summary>The two references name one widget: the spawn controller's bar.</summary>
    public BattleEnergyBar sabotageEnergyBar => enemySpawnController.EnergyBar;

    public bool IsSabotageFinished => mIsSabotageFinished;

    /// <summary>
    /// Covers the map and, after the curtain's time, shows the rival's city. The wait runs here, so that closing the
    /// fight dialog meanwhile cannot leave the curtain down.
    /// </summary>
    public void StartRaid(Leaderboard? rival)
    {
        screen.SetCloudVisible(true, null);
        PrepareRaidSheets();
        AudioManager.sInstance?.PrepareFightSounds(AudioType.SABOTAGE_BG_MUSIC);
        MapController.sOtherUser = rival;
        Map2dActivity.isAttackMode = true;
        MapController.sNotIncludeUserIds = null;
        screen.PostDelayed(
            CURTAIN_SECONDS,
            () =>
            {
                DialogManager.sInstance.GetDialog<FightSelectionDialog>()?.Hide();
                screen.Refresh();
            }
        );
    }

    public BattleUserInfoLayout GetEnemyUserInfoLayout() => enemyUserInfoLayout;

    /// <summary>Behind the curtain: the raiders that a deck can send, the defenders, and the puff of a unit's end.</summary>
    private static void PrepareRaidSheets()
    {
        if (Camera.Main is not { } camera)
            return;
        var units = new[] { BattleCardType.Skinnies, BattleCardType.Tramps, BattleCardType.Copper };
        var raidUnits = units.Select(type => type.GetBattleItemSpriteId());
        UnitSheets.Prepare(raidUnits, UnitViews.RAID_UNIT_SCALE, camera.PixelsPerUnit);
        var puff = new Vector2(DestroyParticle.SIZE);
        UnitSheets.PrepareSheet(DestroyParticle.PUFF, puff, camera.PixelsPerUnit);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnCloseAttack)
        {
            enemySpawnController.Node.Active = false;
            if (sabotageGameTime.IsStarted())
                CheckSabotageWin(true);
            else
                OnExitSabotage();
        }
        else if (v == btnNextRival)
            GoNextRival();
        else if (v == _btnGoHome)
            GoToHomeRivalOnline();
    }

    public void OnWaitingStarted() => btnNextRival.SetVisible(MapController.sOtherUser is null);

    public void OnSabotageStarted()
    {
        btnNextRival.SetVisible(false);
        if (screen.GetAttackingUser() is { } rival)
            GameSocketManager.GetInstance().SendStartSabotage(rival.userId);
    }

    public void OnSabotageTimeOver() => CheckSabotageWin(false);

    public void CheckSabotageWin(bool isFinishForce)
    {
        if (!Map2dActivity.isAttackMode || mIsSabotageFinished)
            return;
        var views = MapController.sInstance.GetBuildings().Values;
        var isNothingLeft = !views.Any(view => view.GetBuilding().IsLootable() && view.GetCurrentHealth() > 0);
        var isOutOfAttackers =
            BaseSingleMapHero.CountAlive(SingleItemAttackType.ATTACKER) == 0
            && (sabotageEnergyBar.GetCurrentEnergy() < 1 || enemySpawnController.IsNotEnoughEnergyForCurrentCards());
        if (sabotageGameTime.IsTimeOver() || isNothingLeft || isOutOfAttackers || isFinishForce)
            OnSabotageFinished();
    }

    public void OnSabotageFinished()
    {
        Map2dActivity.isSabotageTutorialFinished = true;
        if (mIsSabotageFinished)
            return;
        mIsSabotageFinished = true;
        CameraManager.instance.waitSabotageFinished = true;
        sabotageGameTime.FinishSabotage();
        ShowRaidControls(false);
        SendEndSabotageRequest();
        DestroyAllHero();
        RaidTutorial.OnRaidEnded();
    }

    public void OnExitSabotage()
    {
        RemoveRivalSubscription();
        btnCloseAttack.SetLocked(true);
        // A raid left during its wait stops here too, so that nothing of it runs on at home.
        mIsSabotageFinished = true;
        sabotageGameTime.StopTime();
        DestroyAllHero();
        trRivalOnlinePanel.Active = false;
        LeaveRaidMode();
        screen.CloseCurtainThen(screen.Refresh);
    }

    public void GoToHomeRivalOnline()
    {
        if (mIsSabotageFinished)
            return;
        CameraManager.instance.waitSabotageFinished = true;
        mIsSabotageFinished = true;
        sabotageGameTime.StopTime();
        SendEndSabotageRequest();
        OnExitSabotage();
    }

    /// <summary>Takes the raiders off the map; the city's own coppers stay.</summary>
    public void DestroyAllHero()
    {
        foreach (var hero in BaseSingleMapHero.All.ToList())
            if (hero.GetSingleItemAttackType() == SingleItemAttackType.ATTACKER)
                hero.Node.Destroy();
    }

    /// <summary>The rival's city has been placed: name the rival, lay out the red cells, and lift the curtain.</summary>
    public void OnRivalCityPlaced()
    {
        enemyUserInfoLayout.SetSabotagePlayer(screen.GetAttackingUser());
        enemySpawnController.ClearTarget();
        WarGroundManager.sInstance?.ActivateRedAreas();
        btnNextRival.SetLocked(false);
    }
}
