using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

public sealed class Card
{
    public const int Decks = 3;
    public const int DeckSize = 8;

    public BattleCardType Type { get; set; }
    public int Level { get; set; }

    /// <summary>Copies that have not been spent on upgrades.</summary>
    public int Count { get; set; }

    /// <summary>The card's slot in each deck, or null where it is not in that deck.</summary>
    public int?[] Slots { get; set; } = new int?[Decks];

    /// <summary>A player has one card of each type, and a battle carries a card's id in one byte.</summary>
    public int Id => (int)Type;

    public BattleCardConfig Config => Found(Type.GetBattleCardConfig());

    internal object ToWire() =>
        new
        {
            Id,
            Type,
            Level,
            Count,
            IsAttackCard = Type.IsSabotageCard(),
            IsDefenceCard = Type == BattleCardType.Copper,
            DefenseActiveFinish = 0,
            FirstDeck = Slots[0],
            SecondDeck = Slots[1],
            ThirdDeck = Slots[2],
        };
}
