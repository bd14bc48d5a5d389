/*
 * Lays out one tappable building tile of 180 by 198: a padded picture over a background sprite,
 * with the level in a pill that floats 8 above the bottom edge, centred. The returned node carries
 * its own MyBusinessItemLayout controller.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class MyBusinessItemView
{
    public const string PATH = "Gui/Central/MyBusinessItemLayout";

    [Template(PATH)]
    internal static Node Build() =>
        Stack(
                Picture("imgBuilding").Pad(18),
                Stack(Text("tvLevel", Theme.LoudSmall))
                    .On(Theme.Pill)
                    .Tint(Theme.Info)
                    .Pad(x: 12, y: 2)
                    .Height(40)
                    .Floating()
                    .Align(Align.Center, Align.End)
                    .Margin(bottom: 8)
            )
            .With(new Image { Sprite = Resources.Sprite("Image/HQ/hq_requirements_building") })
            .Size(180, 198)
            .Named("MyBusinessItemLayout")
            .Tappable()
            .With(new MyBusinessItemLayout());
}
