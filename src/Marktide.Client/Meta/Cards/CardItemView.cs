using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class CardItemView
{
    public const float WIDTH = 160;
    public const float HEIGHT = 232;

    [Template(CardItemLayout.PATH)]
    internal static Node Build()
    {
        var tile = new CardItemLayout();
        var frame = Picture("imgDeselected").Out(out tile.imgDeselected).Floating();
        var selected = Picture("imgSelected")
            .Out(out tile.imgSelected)
            .With(Stack().On(Theme.SelectedTab).Floating().Margin(-8, -8, -8, -8))
            .Floating()
            .Hidden();
        var empty = Stack(Icon("plus", 72).Centered())
            .Named("imgEmpty")
            .On(Theme.EmptyTile)
            .Floating()
            .Out(out tile.imgEmpty)
            .Hidden();
        var picture = Stack(Picture("imgCardIcon").Out(out tile.imgCardIcon)).Grow();
        // In the place of the copies' bar, which a card not owned has not: one line within the tile.
        var notFound = Caption("CARD_ITEM_NOT_FOUND", Theme.LoudSmall)
            .Named("tvNotFound")
            .Out(out tile.tvNotFound)
            .Height(36)
            .Hidden();
        var level = Stack(Text("tvLevel", Theme.LoudSmall).Out(out tile.tvLevel))
            .On(Theme.Track)
            .Height(36)
            .Pad(x: 12, y: 0)
            .Align(Align.Center)
            .Out(out tile.goLevelBg);
        // The arrow belongs to the bar, and goes with it when the tile is chosen.
        var copies = Bar("mSlider", Theme.Accent, "tvCardCount", height: 36)
            .Out(out tile.mSlider)
            .With(Picture("imgSliderUp", "arrow_up").Out(out tile.imgSliderUp).Size(36).Align(Align.Start).Hidden());
        tile.tvCardCount = copies.Require<Label>("tvCardCount");
        return Stack(
                Stack().On(Theme.Tile).Floating().Out(out tile.imgTransparentBg),
                frame,
                selected,
                empty,
                Column(4, level, picture, notFound, copies).Pad(10),
                // Over the top of the tile, down to the bar; a chosen tile's reaches to its foot.
                Picture("imgCardAnimation")
                    .Out(out tile.imgCardAnimation)
                    .Floating()
                    .Align(y: Align.Start)
                    .Height(CardItemLayout.EFFECT_HEIGHT)
                    .Hidden(),
                HiddenButtons(tile)
            )
            .Size(WIDTH, HEIGHT)
            .Tappable()
            .Out(out tile.btnCard)
            .With(tile);
    }

    // Over the lower half of a chosen tile, where its bar was: its name and what can be done with it.
    private static Node HiddenButtons(CardItemLayout tile)
    {
        var name = Text("tvName", Theme.LoudSmall).Out(out tile.tvName).Height(30).Hidden();
        var top = IconButton("btnTop", Theme.Info, "info", 52).Out(out tile.btnTop);
        var upgrade = RaisedButton("btnUpgrade", Theme.Go, Amount("token", "tvUpgradeCost", Theme.LoudSmall))
            .Height(52)
            .Pad(new Insets(10, 4, 10, 10))
            .Out(out tile.btnUpgrade)
            .Hidden();
        tile.tvUpgradeCost = upgrade.Require<Label>("tvUpgradeCost");
        var bottom = RaisedButton("btnBottom", Theme.Accent, Text("tvBottomButton", Theme.LoudSmall))
            .Height(52)
            .Pad(new Insets(10, 4, 10, 10))
            .Out(out tile.btnBottom);
        tile.tvBottomButton = bottom.Require<Label>("tvBottomButton");
        return Stack(
                Column(6, name, Row(6, top, upgrade).Justify(Align.Center), bottom)
                    .Named("goHiddenButtons")
                    .Out(out tile.goHiddenButtons)
                    .On(Theme.Glass)
                    .Pad(x: 6, y: 6)
                    .Hidden()
            )
            .Align(y: Align.End)
            .Pad(x: 4, y: 4);
    }
}
