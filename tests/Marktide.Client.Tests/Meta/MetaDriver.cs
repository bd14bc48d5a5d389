namespace Marktide.Client.Tests.Meta;

/// <summary>Opens the screens of cards and progression as the city's buildings and buttons do.</summary>
internal static class MetaDriver
{
    extension(GameDriver game)
    {
        /// <summary>Opens the defence building's dialog and waits for its cards.</summary>
        public void OpenDefence()
        {
            game.OpenBuilding(BuildingType.DEFENCE);
            game.ExpectShown("DefenceDialog/Panel");
            game.Settle();
        }

        /// <summary>The tiles of the chosen deck, in slot order.</summary>
        public List<CardItemLayout> DeckTiles() => Tiles(game.View("DeckCardsLayout/openedCardsList"));

        public List<CardItemLayout> OwnedTiles() =>
            Tiles(game.View<ScrollView>("OpenedCardsLayout/scrollView").Content);
    }

    // Tiles that a refill has replaced stay until the end of the frame.
    private static List<CardItemLayout> Tiles(Node list) =>
        [.. list.Children.Where(tile => !tile.IsGone).Select(tile => tile.Require<CardItemLayout>())];

    extension(GameDriver game)
    {
        public void TapTile(CardItemLayout tile, string button = "") =>
            game.Tap(button == "" ? tile.Node : tile.Node.Find(button)!);
    }
}
