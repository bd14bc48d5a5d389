/*
 * Describes a store offer and derives what the store needs to show it: sort position, price,
 * images, name and confirmation text. A set marketId marks a real-money purchase, while a price of
 * exactly 0 marks a free reward. Builders are priced from the signed-in player's builder count
 * instead of the stored price.
 */
using System.Globalization;

namespace Marktide.Client;

/// <summary>One offer of the store.</summary>
public sealed class StorePackage : BaseEntity
{
    private const int BUILDER_PRICE_STEP = 250;

    public int id;
    public StorePackageType type;

    /// <summary>In gems; null for a package that costs real money.</summary>
    public int? price;
    public int amount;

    /// <summary>The platform store's product id, for a package that costs real money.</summary>
    public string? marketId;
    public int order;
    public StorePackageSize size;
    public bool isActive;

    public bool IsInAppPurchase() => marketId != null;

    /// <summary>
    /// A null price does not count as free, because comparing null with 0 gives false.
    /// </summary>
    public bool IsFree() => price == 0;

    /// <summary>Puts the free reward first, then builders, gems, money and tokens.</summary>
    public int GetCompareOrder() =>
        type switch
        {
            _ when IsFree() => 0,
            StorePackageType.BUILDER => order + 10,
            StorePackageType.DIAMOND => order + 20,
            StorePackageType.MONEY => order + 30,
            StorePackageType.TOKEN => order + 40,
            _ => order,
        };

    public int GetPrice()
    {
        // A package of another type without a gem price, such as a real-money one, gives 0 here,
        // so check IsInAppPurchase before treating 0 as free.
        if (type != StorePackageType.BUILDER)
            return price ?? 0;

        var builders = SignedInPlayer.sUser.builderCount;
        // With 2 builders this is 2 * ceil(3 / 3.0) * 250 = 500, and with 3 it is 3 * ceil(4 /
        // 3.0) * 250 = 1500. Dividing by 3.0 keeps the fraction that Ceiling rounds up.
        return builders * (int)Math.Ceiling((builders + 1) / 3.0) * BUILDER_PRICE_STEP;
    }

    /// <summary>
    /// The free case stands first, so a free package gets the free background whatever its type.
    /// </summary>
    public string GetBgImagePath() =>
        type switch
        {
            _ when IsFree() => "Image/CoinMarket/market_free_bg",
            StorePackageType.DIAMOND => $"Image/CoinMarket/market_gem_bg_{(int)size}",
            StorePackageType.MONEY => $"Image/CoinMarket/market_money_bg_{(int)size}",
            StorePackageType.TOKEN => $"Image/CoinMarket/market_token_bg_{(int)size}",
            StorePackageType.BUILDER => "Image/CoinMarket/market_builder_bg",
            _ => "",
        };

    public string? GetIconPath() =>
        type switch
        {
            StorePackageType.DIAMOND => "Image/Map/diamond",
            StorePackageType.MONEY => "Image/Map/money",
            StorePackageType.TOKEN => "Image/Map/token",
            _ => null,
        };

    /// <summary>
    /// The key joins both enum numbers: MONEY in size L looks up STORE_PACKAGE_2_3.
    /// </summary>
    public string GetName() =>
        LocalizedTerms.GetByName($"STORE_PACKAGE_{(int)type}_{(int)size}") ?? LocalizedTerms.GENERAL_NOT_FOUND;

    /// <summary>
    /// A DIAMOND package has no text here and gives an empty message.
    /// </summary>
    public string GetConfirmMessage()
    {
        var message = type switch
        {
            StorePackageType.BUILDER => LocalizedTerms.BUY_WITH_GEM_BUILDER_MESSAGE,
            StorePackageType.TOKEN => LocalizedTerms.BUY_WITH_GEM_TOKEN_MESSAGE,
            StorePackageType.MONEY => LocalizedTerms.BUY_WITH_GEM_MONEY_MESSAGE,
            _ => "",
        };
        return message.Replace(LocalParam.PARAM, amount.ToString(CultureInfo.InvariantCulture));
    }
}
