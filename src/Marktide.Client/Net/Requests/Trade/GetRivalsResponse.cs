/*
 * Holds the rivals and a rivalry figure; the list starts empty, not null.
 */
namespace Marktide.Client;

public sealed class GetRivalsResponse : BaseResponse
{
    public List<Rival> rivals = [];
    public double rivalry;
}
