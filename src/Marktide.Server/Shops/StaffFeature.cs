/*
 * Hiring and training share one path: Hire adds an employee at level 0 and Train finds an existing
 * one, then StartNextLevel checks, charges and starts the upgrade. When its timer falls due, or at
 * once if the level takes no time, Finish recounts the customers that the shop can serve and
 * grants experience.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Shops;

/// <summary>Hiring and training. A shop spares one employee at a time for it.</summary>
internal sealed class StaffFeature : Feature
{
    private const int ExperiencePerLevel = 3;

    public override void Map(Routes routes)
    {
        routes.Post("employee", Hire);
        routes.Post("employee/{employeeId}/upgrade", Train);
    }

    public override IEnumerable<GameTimer> Timers(Player player) =>
        Upgradable.TimersOf(player.Shops.Employees, TimerType.Employee, employee => Finish(player, employee));

    private static Employee Hire(Player player, int buildingId, int employeeType)
    {
        var shop = player.GetShop(buildingId).RequireOpen();
        Require(employeeType == shop.StaffConfig.type);
        Require(player.Shops.StaffOf(shop).Count < shop.LevelConfig.employeeCount, ErrorCode.NoFreePlace);
        // CountStaff leaves out level 0, so the newcomer serves nobody until the first level is
        // finished.
        return StartNextLevel(player, shop, player.AddEmployee(shop, level: 0));
    }

    private static Employee Train(Player player, int employeeId)
    {
        var employee = Found(player.Shops.Employees.Find(employee => employee.Id == employeeId));
        return StartNextLevel(player, player.GetShop(employee.BuildingId).RequireOpen(), employee);
    }

    private static Employee StartNextLevel(Player player, Building shop, Employee employee)
    {
        // The search includes the employee in question, so an upgrade under way cannot be started
        // again.
        Require(!player.Shops.StaffOf(shop).Exists(colleague => colleague.BeingUpgraded), ErrorCode.AlreadyUpgrading);
        var next = shop.StaffConfig.GetNextLevel(employee.Level);
        Require(next is not null, ErrorCode.MaxLevelReached);
        Require(shop.Level >= next.minLevel, ErrorCode.BuildingLevelTooLow);
        player.Wallet.ChargeMoney(next.upgradeCost);
        employee.StartUpgrade(player.Now + next.upgradeTime);
        if (next.upgradeTime == 0)
            Finish(player, employee);
        return employee;
    }

    private static void Finish(Player player, Employee employee)
    {
        var shop = player.GetShop(employee.BuildingId);
        employee.FinishUpgrade(player.Now);
        // The count reads the employee's level, so it has to follow FinishUpgrade. It pushes the
        // building only when the shop's status changes, hence the push below.
        player.CountStaff(shop);
        player.PushBuilding(shop);
        // The level is already the new one: training from 2 to 3 grants 3 * 3 = 9.
        player.Wallet.GrantExperience(ExperiencePerLevel * employee.Level);
        player.Announce(employee.Level == 1 ? Deed.EmployeeHired : Deed.EmployeeTrained);
    }
}
