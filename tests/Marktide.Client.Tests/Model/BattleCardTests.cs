/*
 * Checks battle cards from several sides: the computer's pool, the network form, the stored JSON
 * form, damage sums and the texts shown for each property. Cards are built from little more than a
 * type and a level, and the configuration record for that type supplies the rest. The two round
 * trips write a card, read it back and compare what survives.
 */
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Model;

public class BattleCardTests : ClientStateTest
{
    [Fact]
    public void TheComputersEightCardsAreTroopsOfEveryGroup()
    {
        var pool = Client.Battle.BattleBotManager.sPool;
        Assert.Equal(8, pool.Distinct().Count());
        var configs = pool.Select(type => type.GetBattleCardConfig()!).ToList();
        Assert.All(pool, type => Assert.False(type.IsSpell() || type == BattleCardType.Customer));
        // Distinct and sorted, the groups must equal the enum's own list without NONE, so a pool
        // that misses one group fails even with eight different cards.
        Assert.Equal(
            Enum.GetValues<BattleCardGroupType>().Where(group => group != BattleCardGroupType.NONE),
            configs.Select(config => config.groupType).Distinct().Order()
        );
    }

    [Fact]
    public void ACardTravelsAsFourLowBytes()
    {
        var bytes = BattleCard.ToNetworkBytes(
            new()
            {
                id = 300,
                type = BattleCardType.VoltageWhite,
                level = 3,
                count = 200,
                firstDeck = 1,
            }
        );
        var card = BattleCard.FromNetworkBytes(bytes);
        // Only the low byte of each number travels: id 300 arrives as 300 - 256 = 44, while count
        // 200 still fits. The deck place isn't sent, so the card read back isn't in deck 1.
        Assert.Equal([44, 116, 3, 200], bytes);
        Assert.Equal((44, BattleCardType.VoltageWhite, 200, false), (card.id, card.type, card.count, card.IsInDeck(1)));
    }

    [Fact]
    public void AStoredDeckComesBackWithItsFieldsAndTheSharedRules()
    {
        var card = new BattleCard
        {
            id = 1,
            type = BattleCardType.Copper,
            level = 2,
        };
        card.AddCardToDeck(2, 7);
        card.AddCardToDeck(4, 5);
        var json = JSONUtils.SerializeEntityToJson(new[] { card, BattleCard.EmptySlot(3) });
        Assert.Matches("""^\[\{"id":1,"type":102,.*?"emptySlotIndex":0,"energy":""", json);

        var deck = JSONUtils.DeserializeEntityFromJson<List<BattleCard>>(json)!;
        // Decks 1 and 3 were never set and give null. Deck 4 comes back as 0 instead of 5, and
        // position 0 doesn't count as being in the deck.
        Assert.Equal([null, 7, null, 0], Enumerable.Range(1, 4).Select(deck[0].GetPositionInDeck));
        Assert.False(deck[0].IsInDeck(4));
        Assert.Same(card.config, deck[0].config);
        Assert.Equal(3, deck[1].emptySlotIndex);
    }

    [Fact]
    public void AHarmlessCardDividesNothingByZero()
    {
        // At so low a level the damage is cut to nothing.
        var harmless = new BattleCard { type = BattleCardType.Copper, level = -200 };
        var fighter = new BattleCard { type = BattleCardType.Copper, level = 1 };
        Assert.Equal((0, 0), (fighter.GetTempBestDamage(harmless), harmless.GetTempDamageTaken(fighter)));
        // The same fighter does real damage to an ordinary card, which shows that the zeros above
        // come from the harmless opponent.
        Assert.True(fighter.GetTempBestDamage(fighter) > 0);
    }

    [Fact]
    public void EveryCardFillsEveryRowUpToTheTopLevel() =>
        Assert.All(
            Config.Deserialize().battleCards,
            config =>
            {
                var card = new BattleCard { type = config.type, level = CardLevels.Top };
                Assert.NotEmpty(card.name);
                Assert.True(card.GetRequiredTokenCost() > 0);
                // Arena cards need a picture path, and the others must have an empty one.
                Assert.Equal(card.IsArenaCard(), card.GetImagePath() != "");
                Assert.All(
                    Enum.GetValues<CardProperty>(),
                    row =>
                    {
                        Assert.NotEmpty(row.GetName());
                        Assert.NotEmpty(row.GetProperty(card));
                        Assert.True(Resources.Exists(row.GetPropImage()));
                    }
                );
            }
        );
}
