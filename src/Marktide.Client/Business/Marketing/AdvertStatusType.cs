/*
 * The three states that decide what a campaign item shows.
 */
namespace Marktide.Client.Business;

public enum AdvertStatusType
{
    Locked = 0,
    Available = 1,
    Live = 2,
}
