/*
 * Treats a building as active for every reason except ATTACKED, even without customers, stock or
 * staff.
 */
namespace Marktide.Shared.Rules.Buildings;

public static class StoppedReasonExtension
{
    public static bool IsBuildingActive(this StoppedReason reason) => reason != StoppedReason.ATTACKED;
}
