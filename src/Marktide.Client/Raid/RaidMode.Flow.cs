using Marktide.Client.City;
using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

// The raid's views in each mode, its report to the server, and what comes from outside: pushes, failures, pauses.
public sealed partial class RaidMode
{
    private static readonly Vector3 _tutorialTrampsSpawn = new(6, 0, 10);

    public void SpawnTramps() => screen.StartRoutine(SpawnTutorialTramps());

    public void SetHeroesMovable(bool isMovable) => BaseSingleMapHero.SetHeroesMovable(isMovable);

    public void PrepareCoppersForTutorial()
    {
        foreach (var view in MapController.sInstance.GetBuildings().Values)
            view.PrepareCoppersForTutorial();
    }

    internal void BindRaidViews()
    {
        sabotageGameTime = screen.Require<SabotageGameTime>("tvGameTime");
        sabotageHeaderLayout = screen.Require<SabotageHeaderLayout>("SabotageHeader");
        myUserInfoLayout = screen.Require<BattleUserInfoLayout>("myUserInfo");
        enemyUserInfoLayout = screen.Require<BattleUserInfoLayout>("enemyUserInfo");
        sabotageResultPanel = screen.Require<SabotageResultPanel>("SabotageResultPanel");
        enemySpawnController = screen.Require<EnemySpawnController>("attackContainer");
        trAttackContainer = enemySpawnController.Node;
        btnCloseAttack = screen.Require<DefaultButton>("btnCloseAttack");
        btnNextRival = screen.Require<DefaultButton>("btnNextRival");
        trRivalOnlinePanel = screen.RequireNode("trRivalOnlinePanel");
        _btnGoHome = screen.Require<DefaultButton>("btnGoHome");
        myCustomerArea = screen.RequireNode(City.LandscapeView.CUSTOMER_AREA);
        foreach (var button in new[] { btnCloseAttack, btnNextRival, _btnGoHome })
            button.SetOnClickListener(this);
        enemySpawnController.unitParent = screen.RequireNode("BuildingContainer");
        BaseSingleMapHero.AttackerDestroyed += OnAttackerDestroyed;
        BaseSingleMapHero.LastStagedAttackerDestroyed += OnStagedRaidOver;
        Building2dAttackController.CameraDetectedOutsideRaid += detectCamera.Invoke;
    }

    internal void UnbindRaidEvents()
    {
        BaseSingleMapHero.AttackerDestroyed -= OnAttackerDestroyed;
        BaseSingleMapHero.LastStagedAttackerDestroyed -= OnStagedRaidOver;
        Building2dAttackController.CameraDetectedOutsideRaid -= detectCamera.Invoke;
        RemoveRivalSubscription();
    }

    /// <summary>The first steps of a refresh: the listeners for the mode, and the previous map's red cells gone.</summary>
    internal void PrepareRaidRefresh()
    {
        sabotageGameTime.SetListener(Map2dActivity.isAttackMode ? this : null);
        sabotageResultPanel.SetListener(this);
        mIsSabotageFinished = false;
        WarGroundManager.sInstance?.DisableRedAreas();
    }

    internal void PrepareRaidViews()
    {
        trRivalOnlinePanel.Active = false;
        // The plaza's stalls are the player's own; a rival's city shows without them.
        myCustomerArea.Active = !Map2dActivity.isAttackMode;
        ShowRaidControls(Map2dActivity.isAttackMode);
        btnCloseAttack.SetLocked(false);
        if (!Map2dActivity.isAttackMode)
        {
            sabotageResultPanel.Node.Active = false;
            return;
        }
        if (mRivalStateChangedModel is null)
        {
            mRivalStateChangedModel = new(this, GameSocketEvent.RivalUserStateChange);
            GameSocketManager.GetInstance().AddListener(mRivalStateChangedModel);
        }
        btnNextRival.SetVisible(MapController.sOtherUser is null);
        myUserInfoLayout.SetSabotagePlayer(App.user);
    }

    /// <summary>The last step of a refresh in a raid: the close button for those past the tutorial, and the clock.</summary>
    internal void StartRaidClock()
    {
        if (!Map2dActivity.isAttackMode)
            return;
        btnCloseAttack.SetVisible(App.user.isTutorialCompleted);
        sabotageGameTime.StartNewSabotage();
    }

    private void ShowRaidControls(bool isShown)
    {
        sabotageHeaderLayout.Node.Active = isShown;
        trAttackContainer.Active = isShown;
        enemySpawnController.Node.Active = isShown;
    }

    /// <summary>Another random rival: the clock stops at once, so that no start is reported for the one skipped.</summary>
    private void GoNextRival()
    {
        btnNextRival.SetLocked(true);
        sabotageGameTime.StopTime();
        screen.SetCloudVisible(true, null);
        screen.PostDelayed(
            CURTAIN_SECONDS,
            () =>
            {
                if (!Map2dActivity.isAttackMode)
                    return;
                WarGroundManager.sInstance?.DisableRedAreas();
                enemySpawnController.ClearTarget();
                MapController.sInstance.SendGetBuildingsRequest();
                sabotageGameTime.StartNewSabotage();
            }
        );
    }

    private void SendEndSabotageRequest()
    {
        // Without a rival on the map there is nothing to report.
        if (screen.GetAttackingUser() is not { } rival)
            return;
        var damaged = MapController
            .sInstance.GetBuildings()
            .Values.Where(view => view.GetBuilding().IsLootable() && view.IsDamaged())
            .ToList();
        var attacks = damaged
            .Select(view => new SabotageAttack
            {
                buildingId = view.GetBuildingId(),
                damagePercent = view.GetDamageTakenPercent(),
                cardId = view.GetSelectedBattleCard()?.id ?? 0,
                money = view.GetMoneyGain(),
                customer = view.GetCustomerGain(),
            })
            .ToArray();
        var (money, customers) = (attacks.Sum(attack => attack.money), attacks.Sum(attack => attack.customer));
        var request = new EndSabotageRequest(money, customers, attacks);
        request.SetUsedEnergy(sabotageEnergyBar.GetSpentEnergy());
        request.SetAttackingUser(rival);
        if (MapController.sCentralBuilding is { } central)
            request.SetCentralLevel(central);
        screen.SendRequest(request, false);
        if (!sabotageGameTime.IsStarted())
            return;
        trAttackContainer.Active = false;
        sabotageResultPanel.Node.Active = true;
        sabotageResultPanel.SetSabotageResult(
            new SabotageResult(true, customers, money, sabotageEnergyBar.GetSpentEnergy())
        );
    }

    /// <summary>A raid cut off by a lost connection: the server hears what it has done, once, and the mode is left.</summary>
    internal void EndRaidBeforeRestart()
    {
        var isUnreported = !mIsSabotageFinished && sabotageGameTime.IsStarted();
        mIsSabotageFinished = true;
        sabotageGameTime.StopTime();
        if (isUnreported)
            SendEndSabotageRequest();
        RemoveRivalSubscription();
        DestroyAllHero();
        LeaveRaidMode();
    }

    /// <summary>The rival's city did not come: the raid cannot go on, so it ends and the player's own city returns.</summary>
    internal void OnRivalCityFailed()
    {
        sabotageGameTime.StopTime();
        mIsSabotageFinished = true;
        RemoveRivalSubscription();
        LeaveRaidMode();
        screen.Refresh();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is RivalUserStateChange change)
            OnRivalStateChanged(change);
    }

    private void OnRivalStateChanged(RivalUserStateChange change)
    {
        if (
            screen.GetAttackingUser() is { } rival
            && change.userId == rival.userId
            && change.isOnline
            && !sabotageGameTime.IsStarted()
            && !mIsSabotageFinished
        )
        {
            CameraManager.instance.waitSabotageFinished = true;
            trRivalOnlinePanel.Active = true;
        }
    }

    private void OnAttackerDestroyed() => screen.PostDelayed(0, () => CheckSabotageWin(false));

    /// <summary>The tutorial's tramps are all down: the tutorial hears of it once, and only while it runs.</summary>
    private void OnStagedRaidOver()
    {
        if (_isTutorialSabotageEnded || App.user.isTutorialCompleted)
            return;
        _isTutorialSabotageEnded = true;
        GameSocketManager.GetInstance().SendEndTutorialSabotage();
        tutorialTrampsDestroyed.Invoke();
    }

    private IEnumerable<Wait> SpawnTutorialTramps()
    {
        var market = MapController
            .sInstance.GetBuildings()
            .Values.FirstOrDefault(view => view.GetBuildingType() == BuildingType.MARKET);
        var card = new BattleCard { id = 1, type = BattleCardType.Tramps };
        // One after another from one point, so that they string out along their way as they walk.
        for (var i = 0; i < (card.config?.count ?? 1); i++)
        {
            BaseSingleMapHero.Spawn(
                enemySpawnController.unitParent!,
                _tutorialTrampsSpawn,
                card,
                SingleItemAttackType.ATTACKER,
                market
            );
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The player is home again: no rival, no raid, and the next raid's rivals chosen afresh.</summary>
    private void LeaveRaidMode()
    {
        (MapController.sOtherUser, Map2dActivity.isAttackMode, MapController.sNotIncludeUserIds) = (null, false, null);
        screen.SetAttackingUser(null);
    }

    private void RemoveRivalSubscription()
    {
        if (mRivalStateChangedModel is null)
            return;
        GameSocketManager.GetInstance().RemoveListener(mRivalStateChangedModel);
        mRivalStateChangedModel = null;
    }

    internal void OnApplicationBackground()
    {
        if (Map2dActivity.isAttackMode)
            mApplicationBackgroundTime = DateUtils.GetEpocNowTimeInSeconds();
    }

    internal void OnApplicationForeground()
    {
        if (
            Map2dActivity.isAttackMode
            && DateUtils.GetEpocNowTimeInSeconds() - mApplicationBackgroundTime > BACKGROUND_GRACE_SECONDS
        )
            OnExitSabotage();
    }
}
