/*
 * Checks three pure battle rules without starting a game: where a card's units spawn, which card
 * group the bot picks next, and which user ids make an opponent. The first two read their cases
 * from the tables beside them.
 */
using Marktide.Client.Battle;
using static Marktide.Shared.Rules.Cards.BattleCardGroupType;
using static Marktide.Shared.Rules.Cards.BattleCardType;

namespace Marktide.Client.Tests.Battle;

public class BattleRulesTests
{
    /// <summary>
    /// Each row holds the card's z (x is 10), the unit count and the expected x, z pairs. The
    /// card's own point comes first and the others lie 2 away in steps of 60 degrees: 10 + 2·cos
    /// 60° = 11 and 10 + 2·sin 60° = 11.732.
    /// </summary>
    public static TheoryData<float, int, float[]> Rings =>
        new()
        {
            { 10, 1, [10, 10] },
            { 10, 3, [10, 10, 12, 10, 11, 11.732f] },
            { 17.5f, 3, [10, 17.5f, 12, 17.5f, 11, 15.768f] },
            // A ring point off the field lands on its border.
            { 0.5f, 7, [10, 0.5f, 12, 0.5f, 11, 2.232f, 9, 2.232f, 8, 0.5f, 9, 0, 11, 0] },
        };

    [Theory]
    [MemberData(nameof(Rings))]
    public void ACardsUnitsStandOnTheCellAndARingRoundIt(float z, int count, float[] expected)
    {
        var points = BattleNetworkManager.SpawnPositions(new Vector3(10, 0, z), count).ToList();
        Assert.Equal(count, points.Count);
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(expected[2 * i], points[i].X, 0.001f);
            Assert.Equal(expected[2 * i + 1], points[i].Z, 0.001f);
        }
    }

    /// <summary>
    /// Rows pair the bot's units with a number of player units. FatDamon alone gives AOE against 3
    /// but RANGE against 2, and adding Bomber turns the answer for 3 into RANGE.
    /// </summary>
    public static TheoryData<BattleCardType[], int, BattleCardGroupType> Groups =>
        new()
        {
            { [], 0, TANK },
            { [Copper, Molotov], 5, TANK },
            { [FatDamon], 3, AOE },
            { [FatDamon], 2, RANGE },
            { [FatDamon, Bomber], 3, RANGE },
            { [FatDamon, Slingshot, Bomber, Copper, Copper, Skinnies], 0, NONE },
            { [FatDamon, Slingshot, Copper, Copper], 0, MELEE },
        };

    [Theory]
    [MemberData(nameof(Groups))]
    public void TheBotFirstWantsATankThenAreaDamageAgainstACrowdThenRangeThenMelee(
        BattleCardType[] bots,
        int players,
        BattleCardGroupType expected
    )
    {
        var botUnits = bots.Select(type => new BaseHero { battleCard = new BattleCard { type = type } }).ToList();
        // The player's units are blank, as only their number varies between the cases.
        var playerUnits = Enumerable.Range(0, players).Select(_ => new BaseHero()).ToList();
        Assert.Equal(expected, BattleBotManager.GetBestCardGroupType(botUnits, playerUnits));
    }

    [Theory]
    [InlineData("42", 42)]
    [InlineData("4x2", null)]
    [InlineData("", null)]
    public void AnOpponentIsKnownByADecimalUserId(string userId, int? expected) =>
        Assert.Equal(expected, EnemyPlayer.Create(new RoomMember(1, userId, "Rival", []))?.userId);
}
