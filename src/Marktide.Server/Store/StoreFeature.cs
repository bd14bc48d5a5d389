/*
 * Sells packages, converts gems into money or tokens, and ends running timers for gems. Buy first
 * settles what the package asks for, be it a receipt, the wait between gifts or gems, and then
 * hands over to Grant, as Convert does. FinishNow grants nothing itself but runs the timer's own
 * ending early. Purchases is kept with the world rather than the player, so that a transaction
 * counts once across players.
 */
namespace Marktide.Server.Store;

/// <summary>Everything that gems buy, and the gems themselves.</summary>
internal sealed class StoreFeature : Feature
{
    private const int GiftInterval = 86_400;
    private const int MaxBuilders = 6;

    private enum Currency
    {
        Money = 1,
        Tokens = 2,
    }

    public override void Map(Routes routes)
    {
        routes.Get("store", () => Package.All);
        routes.Post("store", Buy);
        routes.Post("store/convert", Convert);
        routes.Post("finish", FinishNow);
    }

    private static void Buy(Player player, int id, string? receipt, string? transactionId)
    {
        var package = Found(Package.All.FirstOrDefault(package => package.Id == id));
        // A repeated purchase ends here without an error, so the client gets its reply and nothing
        // is granted twice.
        if (package.MarketId is not null && !Redeem(player, receipt, transactionId))
            return;
        if (package.Price == 0)
            TakeGift(player);
        else if (package.Price is not null)
            player.Wallet.ChargeGems(GemPrice(player.Profile, package));
        Grant(player, package.Type, package.Amount);
    }

    /// <summary>
    /// False for a purchase that was granted before: a client repeats it until it sees the reply. The platform's store
    /// is a stand-in that takes no money, so its receipts carry no signature to check.
    /// </summary>
    private static bool Redeem(Player player, string? receipt, string? transactionId)
    {
        Require(receipt is { Length: > 0 } && transactionId is { Length: > 0 and <= 128 }, ErrorCode.PurchaseRejected);
        var buyers = player.World.State<Purchases>().Buyers;
        // An unknown transaction defaults to this player and passes, while one that another player
        // has used is refused. TryAdd then returns true only the first time.
        Require(buyers.GetValueOrDefault(transactionId, player.Id) == player.Id, ErrorCode.PurchaseRejected);
        return buyers.TryAdd(transactionId, player.Id);
    }

    private static void TakeGift(Player player)
    {
        // The wait runs from the last claim, not from midnight: a gift taken at 10:00 is next due
        // 24 hours later.
        Require(player.Now - player.Profile.LastFreeReward >= GiftInterval, ErrorCode.AlreadyClaimed);
        player.Profile.LastFreeReward = player.Now;
    }

    private static int GemPrice(Profile buyer, Package package)
    {
        if (package.Type != PackageType.Builder)
            return package.Price!.Value;
        Require(buyer.Builders < MaxBuilders, ErrorCode.MaxLevelReached);
        // The integer division raises the rate at every third builder: with 2 the next costs 2 * 1
        // * 250 = 500 gems, with 3 it costs 3 * 2 * 250 = 1500.
        return buyer.Builders * ((buyer.Builders + 3) / 3) * 250;
    }

    private static void Convert(Player player, Currency type, int amount)
    {
        Require(amount > 0);
        var isMoney = type == Currency.Money;
        player.Wallet.ChargeGems(
            isMoney ? GameUtils.GetGoldValueFromMoney(amount) : GameUtils.GetGoldValueFromToken(amount)
        );
        Grant(player, isMoney ? PackageType.Money : PackageType.Tokens, amount);
    }

    private static void Grant(Player player, PackageType type, int amount)
    {
        var profile = player.Profile;
        switch (type)
        {
            case PackageType.Gems:
                profile.Gems = InFull(profile.Gems);
                break;
            case PackageType.Money:
                profile.Money = InFull(profile.Money);
                break;
            case PackageType.Tokens:
                profile.Tokens = InFull(profile.Tokens);
                break;
            case PackageType.Builder:
                profile.Builders += amount;
                break;
        }

        // Comparing with the room left avoids the overflow that adding first could cause. A
        // balance of 2,147,483,000 has room for 647 more, so a grant of 1000 is refused whole, not
        // cut down.
        int InFull(int balance) =>
            amount <= int.MaxValue - balance ? balance + amount : throw new Refusal(ErrorCode.WalletFull);
    }

    private static void FinishNow(Player player, TimerType type, int id)
    {
        // Internal timers, such as the one that restocks the city's slots, are not for sale.
        Require(type != TimerType.Internal);
        var timer = Found(player.Timers.FirstOrDefault(timer => timer.Type == type && timer.Id == id));
        player.Wallet.ChargeGems(GameUtils.GetGoldValue(timer.Due - player.Now));
        timer.Finish();
    }

    private sealed class Purchases
    {
        public Dictionary<string, int> Buyers { get; set; } = [];
    }
}
