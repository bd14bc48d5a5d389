using Marktide.Shared.Rules.Cards;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Shared.Rules;

/// <summary>The price and progress curves. The client shows what the server then charges.</summary>
public static class GameUtils
{
    private const long MoneyBlock = 50_000_000;
    private const long TokenBlock = 350_000;

    private static readonly (long Amount, long Gems)[] _timeCurve =
    [
        (60, 1),
        (3600, 20),
        (86_400, 260),
        (604_800, 1000),
    ];
    private static readonly (long Amount, long Gems)[] _moneyCurve =
    [
        (100, 1),
        (1000, 5),
        (10_000, 25),
        (100_000, 125),
        (1_000_000, 600),
        (10_000_000, 3000),
    ];
    private static readonly (long Amount, long Gems)[] _tokenCurve =
    [
        (1, 1),
        (10, 5),
        (100, 25),
        (1000, 125),
        (10_000, 600),
        (100_000, 3000),
    ];

    /// <summary>The gems that finish a timer with this many seconds left.</summary>
    public static int GetGoldValue(long totalSeconds)
    {
        if (totalSeconds <= 60)
            return totalSeconds > 0 ? 1 : 0;
        var ((x0, y0), (x1, y1)) = Segment(_timeCurve, totalSeconds);
        // Dividing in this order keeps the curve exact at its knots.
        return (int)Math.Floor(y0 + (totalSeconds - x0) / ((double)(x1 - x0) / (y1 - y0)));
    }

    /// <summary>The gems that stand in for missing money.</summary>
    public static int GetGoldValueFromMoney(long money) =>
        money switch
        {
            <= 0 => 0,
            <= 100 => 1,
            <= MoneyBlock => InWholeSteps(_moneyCurve, money),
            _ => InBlocks(money, MoneyBlock, GetGoldValueFromMoney),
        };

    /// <summary>The gems that stand in for missing tokens.</summary>
    public static int GetGoldValueFromToken(long tokens) =>
        tokens switch
        {
            <= 0 => 0,
            1 => 1,
            <= TokenBlock => InWholeSteps(_tokenCurve, tokens) * 5,
            _ => InBlocks(tokens, TokenBlock, GetGoldValueFromToken),
        };

    /// <summary>The tokens that raise a product's research to <paramref name="level"/>.</summary>
    public static int GetRDUpgradeCost(int productId, int level) => ScaleResearch(50, productId, level);

    /// <summary>The seconds it takes to raise a product's research to <paramref name="level"/>.</summary>
    public static int GetRDUpgradeTime(int productId, int level) => ScaleResearch(3600, productId, level);

    /// <summary>The experience that takes a player from <paramref name="level"/> to the next.</summary>
    public static int GetRequiredExperience(int level) =>
        level switch
        {
            <= 200 => level * 50,
            <= 300 => level * 500 - 90_500,
            _ => level * 1000 - 240_000,
        };

    /// <summary>How far a player is through a level, in percent.</summary>
    public static float GetExperienceProgress(int level, int expProgress) =>
        expProgress * 100f / GetRequiredExperience(level);

    /// <summary>The level that a running total of experience stands for, up to 61.</summary>
    public static int GetUserLevel(int experience)
    {
        int[] thresholds = [0, 2750, 8250, 16_500, 27_500, 41_260];
        var band = Math.Max(0, Array.FindLastIndex(thresholds, threshold => experience >= threshold));
        return band * 10 + 1 + (experience - thresholds[band]) / (275 * (band + 1));
    }

    public static GeneralProductConfig? GetProductConfig(int productId)
    {
        foreach (var product in Config.Deserialize().products)
            if (product.productId == productId)
                return product;
        return null;
    }

    public static List<MarketingType> GetMarketingConfig(int buildingType) =>
        Config.Deserialize().marketingTypes.FindAll(kind => kind.buildingType == buildingType);

    public static int GetRequiredUpgradeCardsCount(int level, BattleCardType battleCardType) =>
        level * (battleCardType.GetBattleCardConfig()?.requiredUpgradeCards ?? 0) * 3;

    // Part of the game's design, though nothing calls it yet: the research price of a level.
    public static int GetUpgradePrice(int currentResearchLevel) =>
        Config.Deserialize().research.Find(step => step.level == currentResearchLevel / 20 + 1)?.upgradeCost ?? 0;

    private static int ScaleResearch(int unit, int productId, int level)
    {
        var product = GetProductConfig(productId) ?? throw new ArgumentOutOfRangeException(nameof(productId));
        return (int)Math.Round(Math.Ceiling(level / 10.0) * unit * ((product.category + 1) * 0.5) * (int)product.tier);
    }

    private static int InWholeSteps((long, long)[] curve, long amount)
    {
        var ((x0, y0), (x1, y1)) = Segment(curve, amount);
        return (int)(y0 + (amount - x0) / ((x1 - x0) / (y1 - y0)));
    }

    private static int InBlocks(long amount, long block, Func<long, int> price) =>
        (int)Math.Min(int.MaxValue, price(amount % block) + amount / block * price(block));

    /// <summary>The two knots around an amount. The last segment runs on without limit.</summary>
    private static ((long, long), (long, long)) Segment((long Amount, long Gems)[] curve, long amount)
    {
        var upper = 1;
        while (upper < curve.Length - 1 && curve[upper].Amount < amount)
            upper++;
        return (curve[upper - 1], curve[upper]);
    }
}
