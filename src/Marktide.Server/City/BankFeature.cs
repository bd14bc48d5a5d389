/*
 * Moves money between a player's wallet and bank account, and pushes the balance to the client
 * after each transfer. The bank is the city's SAFE building, whose level sets the capacity, so no
 * transfer works before one is built.
 */
namespace Marktide.Server.City;

internal sealed class BankFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("bank", (Player player) => player.State<BankAccount>());
        routes.Post("bank", Transfer);
    }

    // An open bank dialog reads its new capacity only when it hears of the balance.
    public override void OnBuildingFinished(Player player, Building building)
    {
        if (building.Type == BuildingType.SAFE)
            PushBalance(player);
    }

    private static BankAccount Transfer(Player player, bool isDeposit, int money)
    {
        Require(money > 0);
        var bank = Found(player.City.OfType(BuildingType.SAFE).FirstOrDefault(building => building.Level > 0));
        var account = player.State<BankAccount>();
        if (isDeposit)
        {
            player.Wallet.ChargeMoney(money);
            // Subtracting avoids a sum that could overflow: with a capacity of 1000 and 900
            // stored, 100 fits and 101 is refused.
            Require(money <= bank.LevelConfig.capacity - account.Balance, ErrorCode.BankFull);
            account.Balance += money;
            player.Announce(Deed.MoneyDeposited, money);
        }
        else
        {
            Require(money <= account.Balance, ErrorCode.NotEnoughInBank);
            // The wallet is an int, so a withdrawal may fill it no further than int.MaxValue.
            Require(money <= int.MaxValue - player.Profile.Money, ErrorCode.WalletFull);
            account.Balance -= money;
            player.Wallet.GrantMoney(money);
        }
        PushBalance(player);
        return account;
    }

    private static void PushBalance(Player player) => player.Push("bankBalanceChanged", player.State<BankAccount>());
}
