/*
 * Puts a card into a deck at a given index; an index left unset means 0.
 */
namespace Marktide.Client;

public sealed class AddCardToDeckRequest : BaseRequest
{
    public int deck;
    public int cardId;
    public int deckIndex;

    public override string GetPath() => "battle/card/deck/add";

    public override ApiMethod GetApiMethod() => ApiMethod.ADD_CARD_TO_DECK;

    public override Type GetResponseClassType() => typeof(bool);
}
