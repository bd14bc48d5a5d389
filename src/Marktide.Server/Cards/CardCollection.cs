using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

public sealed class CardCollection
{
    public List<Card> Cards { get; set; } = [];

    public Card Get(int cardId) => Found(Cards.Find(card => card.Id == cardId));

    /// <summary>The first copies of a type make it a new card at its starting level.</summary>
    public Card Add(BattleCardType type, int copies)
    {
        var card = Cards.Find(card => card.Type == type);
        if (card is null)
        {
            card = new Card { Type = type };
            card.Level = card.Config.minLevel;
            Cards.Add(card);
        }
        card.Count += copies;
        return card;
    }
}
