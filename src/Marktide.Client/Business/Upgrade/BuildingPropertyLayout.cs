using System.Globalization;
using System.Reflection;

namespace Marktide.Client.Business;

/// <summary>
/// One value of a level record, with a bar against the highest level's value, and in its upgrade form the gain of the
/// next level.
/// </summary>
public sealed class BuildingPropertyLayout : BaseController
{
    // The bars hold thousandths, which keeps their proportions for any size of value.
    private const float BAR_SCALE = 1000;

    /// <summary>One part in this many of the top level's value is about the least that a bar shows.</summary>
    private const double SMALLEST_SHARE_SHOWN = 50;

    public Label tvTitle = null!;
    public Image imgIcon = null!;
    public Node sliderContainer = null!;
    public Slider sliderValue = null!;
    public Slider sliderUpgradeValue = null!;
    public Label tvUpgradeValue = null!;
    public Label tvValue = null!;

    /// <summary>Turns the values of the current, next and last level into the three to show.</summary>
    public delegate (float current, float next, float last) FormulatedLevelValue(float current, float next, float last);

    public void SetValue(Building building, BuildingProperty property, bool isUpgrading)
    {
        if (property == BuildingProperty.CUSTOMER_GAIN && building.config is { } config)
            SetStaticValue(config, property);
        else
            SetLevelValue(building, property, isUpgrading);
    }

    public void SetLevelValue(Building building, BuildingProperty property, bool isUpgrading) =>
        SetValue(
            building.currentLevelConfig,
            building.config?.levels.LastOrDefault(),
            isUpgrading ? building.nextLevelConfig : null,
            property
        );

    public void SetValue(Employee employee, BuildingProperty property, bool isUpgrading) =>
        SetValue(
            employee.currentLevelConfig,
            employee.config?.levels.LastOrDefault(),
            isUpgrading ? employee.nextLevelConfig : null,
            property
        );

    public void SetValue(object? current, object? last, object? next, BuildingProperty property)
    {
        ShowHeading(property);
        var (c, m) = (Read(current, property), Read(last, property));
        ShowBars(next != null);
        sliderContainer.Active = IsWorthABar(c, m);
        sliderValue.Max = (float)(m / BAR_SCALE);
        sliderValue.Value = (float)(c / BAR_SCALE);
        if (next == null)
        {
            tvValue.Text = Write(c);
            return;
        }
        var gain = Math.Abs(c - Read(next, property));
        sliderUpgradeValue.Max = (float)(m / BAR_SCALE);
        sliderUpgradeValue.Value = (float)((c + gain) / BAR_SCALE);
        tvUpgradeValue.Text = gain == 0 ? Write(c) : $"{Write(c)}+{Write(gain)}";
    }

    public void SetFormulatedValue(
        object? current,
        object? last,
        object? next,
        BuildingProperty property,
        FormulatedLevelValue formula
    )
    {
        ShowHeading(property);
        var c = (float)Read(current, property);
        var (shown, shownNext, shownLast) = formula(
            c,
            next == null ? c : (float)Read(next, property),
            (float)Read(last, property)
        );
        ShowBars(next != null);
        sliderContainer.Active = IsWorthABar(shown, shownLast);
        sliderValue.Max = shownLast / BAR_SCALE;
        sliderValue.Value = shown / BAR_SCALE;
        var gain = Math.Abs(shown - shownNext);
        sliderUpgradeValue.Max = shownLast / BAR_SCALE;
        sliderUpgradeValue.Value = (shown + gain) / BAR_SCALE;
        var text = next == null || gain == 0 ? Write(shown) : $"{Write(shown)}+{Write(gain)}";
        text = property.GetValueFormat() is { } format
            ? string.Format(CultureInfo.InvariantCulture, format, text)
            : text;
        (tvValue.Text, tvUpgradeValue.Text) = (text, text);
    }

    public void SetStaticValue(object config, BuildingProperty property)
    {
        ShowHeading(property);
        tvValue.Node.Active = true;
        tvValue.Node.Box.Margin = tvValue.Node.Box.Margin with { Left = 0 };
        tvUpgradeValue.Node.Active = false;
        sliderContainer.Active = false;
        tvValue.Text = string.Format(
            CultureInfo.InvariantCulture,
            property.GetValueFormat() ?? "{0}",
            Write(Read(config, property))
        );
    }

    /// <summary>The record's field of the property's name, through its decimal text, whatever the language.</summary>
    internal static double Read(object? record, BuildingProperty property)
    {
        var field = record?.GetType().GetField(property.GetPropertyName(), BindingFlags.Public | BindingFlags.Instance);
        var text = Convert.ToString(field?.GetValue(record), CultureInfo.InvariantCulture);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    internal static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);

    private void ShowHeading(BuildingProperty property)
    {
        tvTitle.Text = property.GetPropertyTitle();
        imgIcon.Sprite = Resources.Sprite(property.GetIconPath());
    }

    /// <summary>
    /// A value that grows a thousandfold over the levels, as the bank's limit does, fills too little of a bar to see at
    /// its first levels; an empty bar would read as an empty account, so the figure stands alone then.
    /// </summary>
    private static bool IsWorthABar(double value, double top) => top <= 0 || value >= top / SMALLEST_SHARE_SHOWN;

    private void ShowBars(bool isUpgrading)
    {
        tvValue.Node.Active = !isUpgrading;
        sliderContainer.Active = true;
        tvUpgradeValue.Node.Active = isUpgrading;
        sliderUpgradeValue.Node.Active = isUpgrading;
    }
}
