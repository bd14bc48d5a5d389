/*
 * Serves the card routes, whose handlers all work on the player's CardCollection. A deck is not
 * stored as a list: each card holds its own slot per deck, so a deck is whichever cards have a
 * slot in it. Requests number decks from 1, while Card.Slots counts from 0, hence the deck - 1
 * throughout. The deck handlers check everything before they write, so a refused request changes
 * no slot.
 */
using Marktide.Shared.Rules.Cards;
using static Marktide.Shared.Rules.Cards.BattleCardType;

namespace Marktide.Server.Cards;

/// <summary>The collection, its three decks and upgrades.</summary>
internal sealed class CardsFeature : Feature
{
    // A raid's hand follows the order of the collection, and the tutorial's raid starts with the Skinnies.
    private static readonly BattleCardType[] _starterDeck =
    [
        Skinnies,
        Tramps,
        FatDamon,
        Copper,
        Bomber,
        Slingshot,
        Trigger,
        HeavyRain,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("battle/cards", List);
        routes.Post("battle/card/deck/add", AddToDeck);
        routes.Post("battle/card/deck/remove", RemoveFromDeck);
        routes.Post("battle/card/upgrade", Upgrade);
    }

    public override void SetUp(Player player)
    {
        var collection = player.State<CardCollection>();
        // Index pairs each type with its place in the list, so the eight cards fill slots 0 to 7
        // of the first deck.
        foreach (var (slot, type) in _starterDeck.Index())
            collection.Add(type, copies: 1).Slots[0] = slot;
        // Owned but given no slot, so it starts outside the decks.
        collection.Add(Molotov, copies: 1);

        // Enough for a first upgrade.
        collection.Add(Skinnies, copies: 9);
    }

    private static object List(Player player) =>
        new
        {
            Items = player.State<CardCollection>().Cards.Select(card => card.ToWire()),
            player.State<SafeShelf>().Safes,
            player.Profile.LastEnergy,
            player.Profile.LastEnergyUse,
        };

    private static void AddToDeck(Player player, int deck, int cardId, int deckIndex)
    {
        Require(deck is >= 1 and <= Card.Decks && deckIndex < Card.DeckSize);
        var collection = player.State<CardCollection>();
        var card = collection.Get(cardId);
        Require(card.Slots[deck - 1] is null, ErrorCode.AlreadyActive);
        // A card outside this deck has a null slot, which equals no index and so passes.
        Require(collection.Cards.All(other => other.Slots[deck - 1] != deckIndex), ErrorCode.DeckSlotTaken);
        card.Slots[deck - 1] = deckIndex;
    }

    // The client reads this reply as a text, and would take anything else for a failure.
    private static string RemoveFromDeck(Player player, int deck, int cardId)
    {
        Require(deck is >= 1 and <= Card.Decks);
        var card = player.State<CardCollection>().Get(cardId);
        Require(card.Slots[deck - 1] is not null, ErrorCode.NotFound);
        card.Slots[deck - 1] = null;
        return "removed";
    }

    private static object Upgrade(Player player, int cardId)
    {
        var card = player.State<CardCollection>().Get(cardId);
        Require(card.Level < CardLevels.Top, ErrorCode.MaxLevelReached);
        var copies = card.Config.GetRequiredCardCount(card.Level);
        Require(card.Count >= copies, ErrorCode.NotEnoughCards);
        player.Wallet.ChargeTokens(card.Config.GetRequiredTokenCost(card.Level));
        card.Count -= copies;
        card.Level++;
        // Uses the level just reached: going from level 1 to 2 grants 10 experience.
        player.Wallet.GrantExperience(5 * card.Level);
        player.Announce(Deed.CardUpgraded);
        return card.ToWire();
    }
}
