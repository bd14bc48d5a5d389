namespace Marktide.Shared.Rules.Buildings;

/// <summary>Why a building is not working.</summary>
public enum StoppedReason
{
    WORKING = 1,
    NO_CUSTOMER = 2,
    EMPTY_STOCK = 4,
    NO_EMPLOYEE = 5,
    ATTACKED = 6,
}
