/*
 * Copies a building's health to a slider: FeedBuilding sets the bounds, with a maximum of at least
 * 1, and UpdateHealth only the value, doing nothing before a feed.
 */
namespace Marktide.Client.Raid;

/// <summary>A raided building's health, shown while it is hurt and standing.</summary>
public sealed class BuildingHealthBar : Component
{
    public required Slider slider;

    private Building2dAttackController? mBuilding;

    public void FeedBuilding(Building2dAttackController view)
    {
        mBuilding = view;
        (slider.Min, slider.Max) = (0, Math.Max(1, view.GetMaxHealth()));
        slider.Value = view.GetCurrentHealth();
    }

    public void UpdateHealth()
    {
        if (mBuilding is not null)
            slider.Value = mBuilding.GetCurrentHealth();
    }
}
