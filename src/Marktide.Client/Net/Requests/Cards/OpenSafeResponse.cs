/*
 * Holds what an opened safe gave; the card list starts empty, not null.
 */
namespace Marktide.Client;

public sealed class OpenSafeResponse : BaseResponse
{
    public int tokenCount;
    public List<RewardCard> cards = [];
}
