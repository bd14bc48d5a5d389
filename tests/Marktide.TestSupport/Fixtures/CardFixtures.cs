using Marktide.Server.Cards;
using Marktide.Server.Core;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Fixtures;

public static class CardFixtures
{
    /// <summary>Gives the player the card if need be, and sets its level and copies.</summary>
    public static Card SetCard(this Player player, BattleCardType type, int level = 1, int copies = 0)
    {
        var card = player.State<CardCollection>().Add(type, 0);
        (card.Level, card.Count) = (level, copies);
        return card;
    }

    /// <summary>Replaces a deck, numbered from 1, giving the player any card that is missing.</summary>
    public static void SetDeck(this Player player, int deck, params BattleCardType[] types)
    {
        var collection = player.State<CardCollection>();
        collection.Cards.ForEach(card => card.Slots[deck - 1] = null);
        foreach (var (slot, type) in types.Index())
            collection.Add(type, 0).Slots[deck - 1] = slot;
    }

    /// <summary>Replaces the player's safes with locked ones. Set a safe's opening time to unlock it.</summary>
    public static List<Safe> SetSafes(this Player player, params SafeType[] types)
    {
        player.State<SafeShelf>().Safes.Clear();
        return [.. types.Select(type => SafeShelf.Award(player, type)).OfType<Safe>()];
    }
}
