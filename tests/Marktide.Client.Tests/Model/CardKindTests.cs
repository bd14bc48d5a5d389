/*
 * Checks what the game knows about each kind of card: its name, rarity, sounds, unit number and
 * pictures. A table of chosen kinds states the expected answers, a second test parses the sound
 * names of the shipped kinds, and the last adds an unknown kind to the configuration and asks
 * similar questions of it. That last test changes lists the lookups read, so it has to put the old
 * ones back.
 */
using Marktide.Assets;
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Model;

public class CardKindTests : ClientStateTest
{
    /// <summary>
    /// The rows mix kinds with full data and edge cases: Stone and Flood have no sounds and unit 0,
    /// Customer has sounds yet no term for its name, and None and the undefined number 99 must give
    /// empty texts instead of an error.
    /// </summary>
    public static TheoryData<BattleCardType, string, AudioType, AudioType, AudioType, int, string> Kinds =>
        new()
        {
            // type, name (a term or the type's own), attack, walk and spawn sounds, unit, rarity (a term or a text)
            {
                BattleCardType.FatDamon,
                "CARD_NAME_FATDAMON",
                AudioType.ATTACK_LENNIE,
                AudioType.WALKING_LENNIE,
                AudioType.SPAWN_TRIGGER,
                9716,
                "CARD_INFO_RARITY_COMMON"
            },
            {
                BattleCardType.Molotov,
                "CARD_NAME_MOLOTOV",
                AudioType.ATTACK_MOLOTOV,
                AudioType.WALKING_MOLOTOV_IGOR,
                AudioType.SPAWN_MOLOTOV_IGOR,
                6432,
                "CARD_INFO_RARITY_EPIC"
            },
            {
                BattleCardType.Skinnies,
                "CARD_NAME_SKINNIES",
                AudioType.ATTACK_SKINNY_JOE,
                AudioType.WALKING_SKINNY_JOE,
                AudioType.SPAWN_SKINNY_JOE,
                4906,
                "CARD_INFO_RARITY_RARE"
            },
            {
                BattleCardType.LocoMoto,
                "CARD_NAME_LOCOMOTO",
                AudioType.ATTACK_KNUCKLES_JACK,
                AudioType.WALKING_KNUCKLES_JACK,
                AudioType.SPAWN_KNUCKLES_JACK,
                1407,
                "CARD_INFO_RARITY_EPIC"
            },
            {
                BattleCardType.VoltageWhite,
                "CARD_NAME_VOLTAGEWHITE",
                AudioType.ATTACK_VOLTAGE_WHITE,
                AudioType.WALKING_VOLTAGE_WHITE,
                AudioType.SPAWN_VOLTAGE_WHITE,
                9010,
                "CARD_INFO_RARITY_EPIC"
            },
            { BattleCardType.Stone, "Stone", AudioType.NONE, AudioType.NONE, AudioType.NONE, 0, "Sıradan Kart" },
            { BattleCardType.Flood, "Flood", AudioType.NONE, AudioType.NONE, AudioType.NONE, 0, "Sıradan Kart" },
            {
                BattleCardType.Customer,
                "Customer",
                AudioType.NONE,
                AudioType.WALKING_RAIDER,
                AudioType.SPAWN_RAIDER,
                4906,
                "Sıradan Kart"
            },
            { BattleCardType.None, "", AudioType.NONE, AudioType.NONE, AudioType.NONE, 0, "" },
            { (BattleCardType)99, "", AudioType.NONE, AudioType.NONE, AudioType.NONE, 0, "" },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindIsNamedVoicedAndDrawnAsItsTableSays(
        BattleCardType type,
        string name,
        AudioType attack,
        AudioType walk,
        AudioType spawn,
        int unit,
        string rarity
    )
    {
        // When GetByName finds no term and gives null, the text itself is expected.
        // CARD_NAME_MOLOTOV is thus compared by its translation, and Stone by the word as written.
        Assert.Equal(LocalizedTerms.GetByName(name) ?? name, type.GetName());
        Assert.Equal(LocalizedTerms.GetByName(rarity) ?? rarity, type.GetRarityName());
        Assert.Equal(
            (attack, walk, spawn, unit),
            (type.GetFightAudioType(), type.GetWalkingAudioType(), type.GetSpawnAudioType(), type.GetUnitId())
        );
        Assert.Equal(name == "" ? AudioType.NONE : AudioType.DESTROY_HERO, type.GetDestroyAudioType());
    }

    /// <summary>
    /// Sounds are kept as names here. Enum.Parse throws on an unknown name but accepts any number
    /// written as text, so IsDefined is needed to catch a number that belongs to no sound.
    /// </summary>
    [Fact]
    public void EveryShippedKindSoundsAsItsNamesSay() =>
        Assert.All(
            CardKinds.Shipped,
            kind =>
                Assert.All(
                    new[] { kind.Sounds.Attack, kind.Sounds.Walk, kind.Sounds.Spawn },
                    sound => Assert.True(Enum.IsDefined(Enum.Parse<AudioType>(sound)), $"{kind.Type}: {sound}")
                )
        );

    /// <summary>A kind that the game has never heard of, given only its rules, its row of facts and its name.</summary>
    [Fact]
    public void AKindAddedBesideTheConfigurationIsNamedDrawnAndPriced()
    {
        const BattleCardType Newcomer = (BattleCardType)117;
        var config = Config.Deserialize();
        // Keeps the old lists for the finally block, which restores them even when an assert
        // fails. The test relies on Deserialize handing out the same configuration that the card
        // lookups read.
        var (cards, kinds) = (config.battleCards, config.cardKinds);
        var rules = new BattleCardConfig
        {
            type = Newcomer,
            name = "Newcomer",
            kind = 1,
            minLevel = 1,
            usedEnergy = 4,
            rarity = BattleCardRarity.RARE,
            count = 2,
            hp = 300,
            damage = 40,
            attackSpeed = 1,
        };
        try
        {
            // Spreading into a new list leaves the old one untouched, so putting the old reference
            // back undoes the change.
            config.battleCards = [.. cards, rules];
            config.cardKinds =
            [
                .. kinds,
                new(Newcomer, BattleItemSpriteId.Trigger, "Trigger", 0x336699, new("ATTACK_SLINGSHOT", "NONE", "NONE")),
            ];
            // Each language's terms are copied and given one more. The key ends in 117 because an
            // enum value without a name prints as its number, where FatDamon gives
            // CARD_NAME_FATDAMON.
            var terms = new AssetCatalogue().Terms.ToDictionary(
                language => language.Key,
                language =>
                    (IReadOnlyDictionary<string, string>)
                        new Dictionary<string, string>(language.Value) { ["CARD_NAME_117"] = "Newcomer" }
            );
            Terms.Use(terms);
            Terms.Language = "English";

            var card = new BattleCard { type = Newcomer, level = 1 };
            Assert.Equal("Newcomer", card.name);
            Assert.Equal(LocalizedTerms.GetByName("CARD_INFO_RARITY_RARE"), Newcomer.GetRarityName());
            Assert.Equal((AudioType.ATTACK_SLINGSHOT, 4476), (Newcomer.GetFightAudioType(), card.GetUnitId()));
            // At level 1, energy is usedEnergy 4 and the spawn count is count 2. Damage 40 at
            // attack speed 1 makes 40 per second, for one unit and not for the pair.
            Assert.Equal((4, 2, 40), (card.energy, card.spawnCount, card.GetDamagePerSecond(isTower: false)));
            Assert.True(card.GetRequiredTokenCost() > 0 && card.GetRequiredCardCount() > 0);
            var pictures = new AssetCatalogue();
            // The test supplies no picture for the newcomer, yet its three paths must each lead to
            // a Sprite; IsType also fails on null.
            Assert.IsType<Sprite>(pictures.Find(card.GetImagePath()));
            Assert.IsType<Sprite>(pictures.Find(Newcomer.GetUnFramedImagePath()));
            Assert.IsType<Sprite>(pictures.Find(card.GetInfoImagePath()));
        }
        finally
        {
            (config.battleCards, config.cardKinds) = (cards, kinds);
        }
    }
}
