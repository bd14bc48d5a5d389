/*
 * Builds one property row and the BuildingPropertyLayout that drives it. The Out calls put the
 * views into the layout's fields, and With attaches the layout to the finished node, so that
 * instantiating PATH yields a row ready for SetValue.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BuildingPropertyView
{
    public const string PATH = "Gui/Widget/BuildingPropertyLayout";

    [Template(PATH)]
    internal static Node Build()
    {
        var row = new BuildingPropertyLayout();
        // Filled up to current value plus gain, not the gain alone. With 40 now, 50 next and 100
        // at the top, this bar reaches 50% and the one over it 40%, leaving 10% of green in sight.
        var gain = Bar("sliderUpgradeValue", Theme.Go, height: 34).Out(out row.sliderUpgradeValue);
        var value = Bar("sliderValue", Theme.Info, height: 34).Out(out row.sliderValue);
        // The current value lies over the gain, so the gain shows as the green part beyond it.
        value.Get<Image>()!.Plate = Theme.Track with
        {
            Fill = Theme.Trough.WithAlpha(0),
        };
        // Both value labels sit at the end of the row, but the layout shows one at a time:
        // tvUpgradeValue for an upgrade, tvValue otherwise.
        return Row(
                18,
                Stack(Picture("imgIcon").Out(out row.imgIcon)).On(Theme.Halo).Size(76).Pad(10),
                Column(
                        6,
                        Text("tvTitle", Theme.Note).Out(out row.tvTitle).Left(),
                        Stack(gain, value)
                            .Named("sliderContainer")
                            .On(Theme.Track)
                            .Out(out row.sliderContainer)
                            .Height(34)
                    )
                    .Grow(),
                Text("tvUpgradeValue", Theme.Good).Out(out row.tvUpgradeValue).Width(190).Right(),
                Text("tvValue", Theme.Strong).Out(out row.tvValue).Width(190).Right().Margin(left: 12)
            )
            .Named("BuildingPropertyLayout")
            .On(Theme.Tile)
            .Pad(x: 18, y: 10)
            .Height(92)
            .With(row);
    }
}
