using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class SafeItemView
{
    [Template(SafeItemLayout.PATH)]
    internal static Node Build()
    {
        var bar = Bar("timerProgress", Theme.Sky, "tvTimer", height: 40);
        var finishNow = RaisedButton("btnFinishNow", Theme.Magic, Amount("gem", "tvGemAmount", Theme.LoudSmall))
            .Height(60)
            .Pad(new Insets(14, 4, 14, 10));
        var state = Stack(
                Amount("clock", "tvSafeOpeningTime", Theme.Strong).Named("lockedContainer"),
                Column(8, bar, finishNow).Named("openingContainer"),
                Caption("SAFE_ITEM_READY", Theme.Good).Named("readyOpenContainer")
            )
            .Height(108);
        return Stack(
                Row(
                    14,
                    Picture("imgSafe").Size(130).Shining(),
                    Column(6, Text("tvType", Theme.Strong).Left().Named("tvType"), state).Grow()
                ),
                Caption("SAFE_ITEM_EMPTY", Theme.Faint).Named("tvEmpty").Hidden(),
                Text("tvSafeRank", Theme.Note).Hidden()
            )
            .Pad(x: 18, y: 14)
            .On(Theme.Tile)
            .Grow()
            .Tappable()
            .With(new FinishNowButton())
            .With(new SafeItemLayout());
    }
}
