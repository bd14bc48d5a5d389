/*
 * Takes a card out of a deck; the reply is read as a string, where AddCardToDeckRequest reads a
 * bool.
 */
namespace Marktide.Client;

public sealed class RemoveCardFromDeckRequest : BaseRequest
{
    public int deck;
    public int cardId;
    public int deckIndex;

    public override string GetPath() => "battle/card/deck/remove";

    public override ApiMethod GetApiMethod() => ApiMethod.REMOVE_CARD_FROM_DECK;

    public override Type GetResponseClassType() => typeof(string);
}
