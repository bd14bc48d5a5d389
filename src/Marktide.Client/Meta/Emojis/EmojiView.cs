/*
 * Builds the node trees for the emoji tab and for one emoji tile. Deck nests the controllers
 * EmojisLayout, DeckEmojisLayout and OpenedEmojisLayout into the tree with With, and they look up
 * their parts by the names given here. Tile is the template behind EmojiItemLayout.PATH, so a list
 * that instantiates that path gets a fresh tile with its own controller. Names passed to Named,
 * Scroll or Text must therefore change together with the lookups that use them.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class EmojiView
{
    /// <summary>
    /// Side of the square card and width of the whole tile; the owned list adds 90 to it, which
    /// leaves room for the button strip of 58 under each card.
    /// </summary>
    private const float SIZE = 160;
    private const float GAP = 12;

    /// <summary>The emoji tab's content.</summary>
    public static Node Deck() =>
        Column(
                20,
                Caption("DEFENCE_DIALOG_EMOJI_DECK", Theme.Heading).Left(),
                Row(GAP, Row(GAP).Named("openedCardsList")).Named("DeckEmojisLayout").With(new DeckEmojisLayout()),
                Divider(),
                Caption("DEFENCE_DIALOG_COLLECTION", Theme.Heading).Left(),
                Scroll("scrollView", Row(GAP).Named("openedCardsList"))
                    .Named("OpenedEmojisLayout")
                    .Height(SIZE + 90)
                    .With(new OpenedEmojisLayout())
            )
            .Named("EmojisLayout")
            .With(new EmojisLayout());

    [Template(EmojiItemLayout.PATH)]
    internal static Node Tile()
    {
        var tile = new EmojiItemLayout();
        var button = RaisedButton("btnTop", Theme.Accent, Text("tvTopButton", Theme.LoudSmall))
            .Height(58)
            .Pad(new Insets(10, 4, 10, 10))
            .Out(out tile.btnTop);
        // The label is created inside the RaisedButton call, so it is fetched afterwards by the
        // same name.
        tile.tvTopButton = button.Require<Label>("tvTopButton");
        // The deselected background starts visible and the other state layers start hidden. The
        // outer strip keeps its height of 58 while goHiddenButtons is hidden, so a tile does not
        // change height when its button appears.
        return Column(
                8,
                Stack(
                        Stack().On(Theme.Tile).Floating().Out(out tile.imgDeselected),
                        Stack().On(Theme.MarkedTile).Floating().Out(out tile.imgSelected).Hidden(),
                        Stack().On(Theme.EmptyTile).Floating().Out(out tile.imgPassive).Hidden(),
                        Picture("imgCardIcon", Emoji.GetImagePath(1)).Out(out tile.imgCardIcon).Pad(18),
                        Stack(Icon("plus", 64).Centered())
                            .Named("imgEmpty")
                            .On(Theme.EmptyTile)
                            .Floating()
                            .Out(out tile.imgEmpty)
                            .Hidden()
                    )
                    .Size(SIZE)
                    .Tappable()
                    .Out(out tile.btnCard),
                Stack(Stack(button).Named("goHiddenButtons").Out(out tile.goHiddenButtons).Hidden()).Height(58)
            )
            .Width(SIZE)
            .With(tile);
    }
}
