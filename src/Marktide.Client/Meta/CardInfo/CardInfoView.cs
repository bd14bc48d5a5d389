/*
 * Builds the node trees of the card popup and of its statistic rows. Build sets the picture column
 * beside the details column and attaches the controllers. Most controllers find their views by the
 * names given here, so a renamed node must be renamed in the matching Require call too; the level
 * row instead hands its views straight to its controller's fields.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class CardInfoView
{
    [PlacedDialog(typeof(CardInfoPopup))]
    internal static Node Build()
    {
        var picture = Column(
                14,
                Stack(Picture("imgCharacter")).On(Theme.Well).Pad(12).Size(320, 420),
                Row(
                    10,
                    Stack(Text("tvKind", Theme.Loud)).On(Theme.Track).Pad(x: 16, y: 4).Height(52).Grow(),
                    Stack(Text("tvRarity", Theme.Loud)).On(Theme.Track).Pad(x: 16, y: 4).Height(52).Grow()
                )
            )
            .Width(320);
        // The grid's two columns suit the rows that StatsLayout adds alternately. The description
        // starts hidden, and CardInfoPopup.SetState swaps it with the grid.
        var details = Column(
                20,
                Grid(2, 12).Named("statsLayout").With(new StatsLayout()),
                Stack(Text("tvDesc", Theme.Body).Wrap()).Named("descLayout").With(new DescLayout()).Hidden(),
                Spacer(),
                Level()
            )
            .Grow();
        return Popup(
            new CardInfoPopup(),
            1400,
            TitleBar("cards", Text("tvCardTitle", Theme.Title)),
            Row(32, picture, details).Pad(x: 12, y: 8).Height(560)
        );
    }

    private static Node Level()
    {
        // Created before the views, because the Out calls write into its fields. CardLevelLayout
        // looks nothing up itself, so a field not assigned here would stay null.
        var level = new CardLevelLayout();
        var bar = Bar("mSlider", Theme.Accent, "tvCardCount", height: 52).Out(out level.mSlider).Grow();
        // Bar creates this label itself from the name it is given, so it is fetched by that name.
        level.tvCardCount = bar.Require<Label>("tvCardCount");
        return Row(
                16,
                Text("tvLevel", Theme.Heading).Out(out level.tvLevel).Width(120),
                bar,
                Text("tvNextLevel", Theme.Heading).Out(out level.tvNextLevel).Width(140),
                TextButton("btnUpgrade", Theme.Go, "CARD_INFO_UPGRADE").Out(out level.btnUpgrade).Width(260)
            )
            .Named("level")
            .With(level);
    }

    [Template(StatsLayout.LEFT_ROW)]
    internal static Node LeftRow() => StatRow();

    [Template(StatsLayout.RIGHT_ROW)]
    internal static Node RightRow() => StatRow();

    /// <summary>
    /// Both templates build the same row, each with its own StatsItemLayout.
    /// </summary>
    private static Node StatRow() =>
        Row(
                14,
                Picture("imgProperty").Size(56),
                Text("tvProperty", Theme.Body).Left().Grow(),
                Text("tvStat", Theme.Strong).Right()
            )
            .On(Theme.Tile)
            .Pad(x: 16, y: 6)
            .Height(72)
            .With(new StatsItemLayout());
}
