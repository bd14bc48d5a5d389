/*
 * Decides whether the headquarters' upgrade is open, and writes the building's and the player's
 * data into the dialog's views. A reply to an upgrade and a push for the building both end in the
 * same two calls: CentralBuildingTaskCheck, which sets mIsAllTasksCompleted, then FillContent,
 * which reads it to decide whether to configure the state button. Keep that order, or the button
 * is drawn from the previous answer. Pushes of the player's figures change just their own label.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// The gate of the upgrade, and what the dialog shows.
public sealed partial class CentralDialog
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A reply that arrives while the dialog is hidden is dropped; OnActivated runs the check
        // and the fill again on the next opening.
        if (!Node.IsActiveInTree || !isSuccess || mBuilding == null)
            return;
        // A new building list can change which tasks are met, so the gate is recomputed; the
        // labels do not depend on it and stay.
        if (method == ApiMethod.BUILDINGS)
            CentralBuildingTaskCheck();
        else if (method is ApiMethod.BUILDING_UPGRADE or ApiMethod.BUILDING_SETUP)
            HandleUpgradeResponse(baseResponse);
    }

    /// <summary>An upgrade or set-up of the building shown; a reply for another building is ignored.</summary>
    private void HandleUpgradeResponse(BaseResponse baseResponse)
    {
        if (baseResponse.BuildingOf(mBuilding) is not { } building)
            return;
        // The dialog's building is updated first, since the check and the fill both read its level
        // and beingUpgraded.
        mBuilding!.FillData(building);
        CentralBuildingTaskCheck();
        FillContent();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        switch (data)
        {
            // The map's list may have been replaced since the dialog opened, so the dialog keeps its own copy current.
            case BuildingChanged change when change.id == mBuilding?.id:
                mBuilding.FillData(change);
                CentralBuildingTaskCheck();
                FillContent();
                break;
            case BalanceChange money when socketEvent == GameSocketEvent.BalanceChanged:
                tvHQMoney.Text = money.balance.ToFormattedMoney();
                break;
            case ExpChange:
                // The level comes from App.user, not from the push, so this relies on the user
                // having been updated before the listener runs.
                tvHQLevel.Text = StateButton.LevelText(App.user.level);
                break;
            case PopulationChange population:
                // The label shows the sum of the push's two figures: a population of 40 with 60
                // used gives 100.
                tvHQCustomer.Text = (population.population + population.used).ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    private void CentralBuildingTaskCheck()
    {
        // Tasks hold back only a central building below its maximum level; in other cases the gate
        // is open and FillContent configures the button.
        if (mBuilding!.buildingType != BuildingType.CENTRAL || mBuilding.IsMaxLevelReached())
        {
            mIsAllTasksCompleted = true;
            return;
        }
        // With no central building in the list the config is null, so IsOpen finds no requirement
        // to fail and returns true.
        mIsAllTasksCompleted = CentralTasks.IsOpen(CityBuildings.sCentral?.currentLevelConfig, CityBuildings.sAll);
        // The lock is given the level being aimed at: a headquarters at level 4 with a shop
        // missing is locked with 5.
        if (!mIsAllTasksCompleted)
            btnState.SetStateLocked(mBuilding.level + 1);
    }

    private void FillContent()
    {
        if (mBuilding == null || mBuildingTypeConfig == null)
            return;
        // With tasks unmet the button keeps the lock that the check has set, unless an upgrade is
        // already running, which is shown whatever the tasks say.
        if (mIsAllTasksCompleted || mBuilding.beingUpgraded)
            btnState.SetConfig(
                mBuilding,
                mBuildingTypeConfig,
                mBuilding.level,
                StateButton.Type.BUILDING,
                CityBuildings.sCentral?.level ?? 0
            );
        RefreshLevelState(mBuildingTypeConfig.GetCurrentLevel(mBuilding.level, mBuilding.beingUpgraded));
        imgBusinessType.Sprite = mBuilding.buildingType.GetSpriteOfLevel(mBuilding.level);
        var user = App.user;
        tvHQUserName.Text = user.username;
        tvHQLevel.Text = StateButton.LevelText(user.level);
        tvHQCustomer.Text = user.population.ToString(CultureInfo.InvariantCulture);
        tvHQMoney.Text = user.money.ToFormattedMoney();
        taskInfoLayout.DisplayRequirements();
        StartRoutine(svContent.ScrollToTop());
    }

    private void RefreshLevelState(BuildingTypeConfigLevel? currentLevel)
    {
        var name = mBuilding!.buildingType.GetBuildingName(upper: true);
        tvTitle.Text = name;
        var level = currentLevel?.level ?? 0;
        // A missing level config counts as level 0, and the building's name then stands in for the
        // level text.
        tvBusinessLevel.Text = level != 0 ? StateButton.LevelText(level) : name;
    }
}
