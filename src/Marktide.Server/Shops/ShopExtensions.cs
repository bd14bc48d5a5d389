using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Server.Shops;

public static class ShopExtensions
{
    extension(Player player)
    {
        public ShopState Shops => player.State<ShopState>();

        /// <summary>Gives a product an empty shelf at a middling price, without any check.</summary>
        public SaleSlot AddShelf(Building shop, int productId)
        {
            var shelf = player.AddSlot(shop, SlotKind.Shelf, productId, shop.LevelConfig.slotCapacity);
            shelf.Price = shelf.PriceLimits.Middle;
            Market.Compare(player, shelf);
            return shelf;
        }

        /// <summary>Takes someone on without any check or charge.</summary>
        public Employee AddEmployee(Building shop, int level)
        {
            var employee = new Employee
            {
                Id = player.World.NextId(),
                BuildingId = shop.Id,
                EmployeeType = shop.StaffConfig.type,
                Level = level,
            };
            player.Shops.Employees.Add(employee);
            player.CountStaff(shop);
            return employee;
        }

        /// <summary>A shop holds as many customers as its staff can serve.</summary>
        public void CountStaff(Building shop)
        {
            var served = player
                .Shops.StaffOf(shop)
                .Where(employee => employee.Level > 0)
                .Sum(employee => shop.StaffConfig.GetCurrentLevel(employee.Level)!.customer);
            shop.MaxCustomers = Math.Min(served, shop.LevelConfig.customerCapacity);
            player.ReviewShop(shop);
        }

        /// <summary>Works out what, if anything, keeps a shop from selling. A raid's stop outranks all of it.</summary>
        public void ReviewShop(Building shop)
        {
            var status = shop switch
            {
                { IsRaided: true } or { Level: 0 } => shop.Status,
                { MaxCustomers: 0 } => StoppedReason.NO_EMPLOYEE,
                { Customers: 0 } => StoppedReason.NO_CUSTOMER,
                _ when !player.Trade.Slots.Exists(slot => slot.BuildingId == shop.Id && slot.Stock > 0) =>
                    StoppedReason.EMPTY_STOCK,
                _ => StoppedReason.WORKING,
            };
            if (status == shop.Status)
                return;
            shop.Status = status;
            player.PushBuilding(shop);
        }
    }

    extension(Building shop)
    {
        public EmployeeType StaffConfig =>
            Found(Config.Deserialize().employeeTypes.Find(type => type.buildingType == (int)shop.Type));
    }
}
