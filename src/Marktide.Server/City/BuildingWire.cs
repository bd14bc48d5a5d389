/*
 * Turns a Building into the two objects the client gets: ToWire for the replies of
 * ConstructionFeature, Changed for the push that PushBuilding sends. The property names are the
 * keys the client reads, so renaming one changes the protocol. Both take the kind flags from the
 * type's config, derive the working flag from Status, and send the till as its two parts, without
 * the sum.
 */
namespace Marktide.Server.City;

/// <summary>
/// Changed carries neither position nor row number, so its push cannot tell the client that a
/// building moved. RepairFinish goes out as t in one form and as WorkingTime in the other.
/// </summary>
internal static class BuildingWire
{
    /// <summary>The form with short keys that replies carry.</summary>
    public static object ToWire(this Building building) =>
        new
        {
            a = building.Id,
            b = building.Type,
            c = building.RowNumber,
            d = building.Config.sideBuilding,
            e = building.Config.businessBuilding,
            f = building.Config.factoryBuilding,
            g = building.Config.defenceBuilding,
            h = building.Config.decoration,
            i = building.Level,
            j = building.UpgradeFinish,
            k = building.BeingUpgraded,
            l = building.LastCollect,
            n = building.Customers,
            o = building.MaxCustomers,
            p = building.Status == StoppedReason.WORKING,
            r = building.Status,
            s = building.StoppedSince,
            t = building.RepairFinish,
            u = building.X,
            v = building.Z,
            aa = building.OutputMoney,
            ab = building.InputMoney,
        };

    /// <summary>The client overwrites its record with all sixteen fields, so none may be left out.</summary>
    public static object Changed(Building building) =>
        new
        {
            building.Id,
            building.Level,
            building.Type,
            building.UpgradeFinish,
            LastCollectMoney = building.LastCollect,
            building.BeingUpgraded,
            IsSideBuilding = building.Config.sideBuilding,
            IsBusiness = building.Config.businessBuilding,
            Customer = building.Customers,
            MaxCustomer = building.MaxCustomers,
            IsWorking = building.Status == StoppedReason.WORKING,
            WorkingTime = building.RepairFinish,
            StartNotWorking = building.StoppedSince,
            NotWorkingReason = building.Status,
            building.InputMoney,
            building.OutputMoney,
        };
}
