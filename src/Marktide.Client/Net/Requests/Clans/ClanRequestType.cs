/*
 * Names the actions that ClanRequest maps to a path and an ApiMethod.
 */
namespace Marktide.Client;

public enum ClanRequestType
{
    ACCEPT_INVITATION,
    REJECT_INVITATION,
    MAKE_ASSISTANT,
    EJECT_ASSISTANT,
    EJECT_USER,
}
