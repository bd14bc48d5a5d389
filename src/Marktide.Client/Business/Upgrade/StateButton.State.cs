/*
 * Names the states a button can be in and the kinds of thing it can serve, each with an explicit
 * number that stays fixed if members are reordered.
 */
namespace Marktide.Client.Business.Upgrade;

public sealed partial class StateButton
{
    public enum State
    {
        LOCKED = 0,
        INSUFFICIENT_BASE_LEVEL = 1,

        /// <summary>Has a message, but no owner selects it.</summary>
        INSUFFICIENT_LEVEL_PROGRESS = 2,
        SETUP = 3,
        BEING_UPGRADED = 4,
        NOT_WORKING = 5,
        MAXED = 6,
        NORMAL = 7,
    }

    public enum Type
    {
        EMPLOYEE = 0,
        BUILDING = 1,
        PRODUCTION_BAND = 2,
        FACTORY = 3,
        RESEARCH = 4,
    }
}
