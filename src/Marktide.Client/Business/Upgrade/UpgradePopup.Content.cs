/*
 * Fills the popup for the entity it was opened on. GetStep reduces an employee, building or
 * production band to one Step, ShowContent copies that into the views, and FillRow fills a row for
 * each property. The Step stays in _step, where the click and reply handlers read its price and
 * duration, so the player is charged against the figures on screen.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// What the popup shows for each kind of entity.
public sealed partial class UpgradePopup
{
    private void ShowContent()
    {
        _step = GetStep();
        tvName.Text = _step.Title;
        tvNextLevel.Text = StateButton.LevelText(_step.NextLevel);
        tvUpgradePrice.Text = _step.Price.ToFormattedMoney();
        imgNextLevel.Sprite = _step.Picture;
        // A zero duration, or the -1 of Step.None, reads as "none" instead of a time.
        tvUpgradeTime.Text =
            _step.Duration <= 0 ? LocalizedTerms.GENERAL_NONE : DateUtils.GetTimeString(_step.Duration);
        trRightContainer.Active = !mIsOpenedForSetup;
        trLeftIconContainer.Active = !mIsOpenedForSetup;
        tvUpgradeLevel.Text = mIsOpenedForSetup ? LocalizedTerms.UPGRADE_POPUP_EMPLOY : tvNextLevel.Text;
        // A successful request closes the popup with its button still locked, so each showing has
        // to unlock it.
        btnUpgrade.Node.SetLockedRecursive(false);
        // Rows of the previous showing would otherwise stay above the new ones.
        ClearAllChilds(trPropertyContainer);
        foreach (var property in _step.Properties)
            FillRow(Instantiate<BuildingPropertyLayout>(BuildingPropertyView.PATH, trPropertyContainer), property);
    }

    /// <summary>
    /// Hiring shows the employee's current level record, upgrading the next one, with level 1 if
    /// the record is missing. For all three kinds, price and duration come from the next record and
    /// fall back to 0.
    /// </summary>
    private Step GetStep() =>
        mEntityToUpgrade switch
        {
            Employee employee => new(
                mIsOpenedForSetup ? LocalizedTerms.UPGRADE_POPUP_EMPLOY : LocalizedTerms.UPGRADE_POPUP_EMPLOYEE_UPGRADE,
                (mIsOpenedForSetup ? employee.currentLevelConfig?.level : employee.nextLevelConfig?.level) ?? 1,
                employee.nextLevelConfig?.upgradeCost ?? 0,
                employee.nextLevelConfig?.upgradeTime ?? 0,
                Resources.Sprite(employee.GetImagePath()),
                employee.GetConfigProperties(isUpgrading: true)
            ),
            Building building => new(
                building.GetName(isUppercased: true),
                building.nextLevelConfig?.level ?? building.level,
                building.nextLevelConfig?.upgradeCost ?? 0,
                building.nextLevelConfig?.upgradeTime ?? 0,
                building.buildingType.GetSpriteOfLevel(building.level + 1),
                building.GetConfigProperties(isUpgrading: true)
            ),
            ProductionSlot band => new(
                LocalizedTerms.UPGRADE_POPUP_BAND,
                band.nextLevelConfig?.level ?? band.level,
                band.nextLevelConfig?.upgradeCost ?? 0,
                band.nextLevelConfig?.upgradeTime ?? 0,
                Resources.Sprite(band.GetRoboticArmImagePath()),
                band.GetConfigProperties(isUpgrading: true)
            ),
            _ => Step.None,
        };

    private void FillRow(BuildingPropertyLayout row, BuildingProperty property)
    {
        switch (mEntityToUpgrade)
        {
            case Employee employee:
                row.SetValue(employee, property, isUpgrading: true);
                break;
            case Building building:
                row.SetValue(
                    building.currentLevelConfig,
                    building.config?.levels.LastOrDefault(),
                    building.nextLevelConfig,
                    property
                );
                break;
            case ProductionSlot band when GetWorkPerProduct() is { } work:
                // The end of the bar comes from the shared level table rather than from the band.
                var levels = Config.Deserialize().productionSlotLevels;
                // The formula converts all three values, so the figure, the gain and the bar's end
                // share one unit.
                row.SetFormulatedValue(
                    band.currentLevelConfig,
                    levels.LastOrDefault(),
                    band.nextLevelConfig,
                    property,
                    (current, next, last) => (PerHour(current, work), PerHour(next, work), PerHour(last, work))
                );
                break;
        }
    }

    // A band's score turns into goods an hour through the work that one product of its factory's kind takes.
    private static int? GetWorkPerProduct()
    {
        var category = (FactoryDialog.sFactoryBuilding?.type ?? 0) - 14;
        // A missing product or a score of 0 yields null, which keeps PerHour from dividing by
        // zero.
        return Config.Deserialize().products.Find(product => product.category == category)?.score is > 0 and var score
            ? score
            : null;
    }

    /// <summary>
    /// Works in whole numbers and drops fractions: a score of 10.9 with work 7 gives 10 * 3600 / 7
    /// = 5142.
    /// </summary>
    private static float PerHour(float score, int work) => (int)score * 3600 / work;

    private sealed record Step(
        string Title,
        int NextLevel,
        int Price,
        int Duration,
        Sprite? Picture,
        BuildingProperty[] Properties
    )
    {
        /// <summary>
        /// Used for an entity of any other kind; its empty property list adds no rows.
        /// </summary>
        public static Step None => new(LocalizedTerms.UPGRADE_POPUP_HYPHEN, -1, -1, -1, null, []);
    }
}
