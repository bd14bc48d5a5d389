namespace Marktide.Client.Meta.Cards;

internal static class CardItemView
{
    public const string PATH = "Gui/Defence/CardItemLayout";
    private const float WIDTH = 170;

    [Template(PATH)]
    private static Node Build()
    {
        var tile = new CardItemLayout();
        return Stack(
                Stack().On(Theme.Well).Out(out tile.imgTransparentBg),
                Picture("imgDeselected").Out(out tile.imgDeselected),
                Picture("imgCardIcon").Out(out tile.imgCardIcon).Pad(10),
                Stack(Text("tvLevel", Theme.LoudSmall))
                    .Named("goLevelBg")
                    .Out(out tile.goLevelBg)
                    .On(Theme.Pill)
                    .Tint(Theme.Info)
                    .Height(36)
                    .Floating()
                    .Align(Align.Center, Align.End)
                    .Hidden(),
                Text("tvNotFound", Theme.Note).Out(out tile.tvNotFound).Hidden(),
                Stack().Named("imgCardAnimation").Out(out tile.imgCardAnimation).Hidden()
            )
            .Named("CardItemLayout")
            .Size(WIDTH, WIDTH * 1.2f)
            .Tappable()
            .Out(out tile.btnCard)
            .With(tile);
    }
}
