namespace Marktide.Shared.Rules.Cards;

/// <summary>How cards grow with their level, and what the next level costs.</summary>
public static class CardLevels
{
    public const int Top = 14;

    private static readonly int[] _tokenBase = [1, 2, 5, 10, 20, 40, 80, 160, 320, 625, 1250, 2500, 5000];

    /// <summary>A statistic at a level: a tenth more for each level above the first.</summary>
    public static int Scale(int value, int level) => (int)(value * MathF.Pow(1.1f, level - 1));

    /// <summary>The copies that the upgrade from <paramref name="level"/> uses up.</summary>
    public static int GetRequiredCardCount(this BattleCardConfig card, int level)
    {
        var steps = level - card.minLevel;
        var doubling = (int)(Math.Pow(2, steps + 1) + 0.5 * Math.Pow(2, steps));
        var rebate = (steps + 2) / 10 * (int)Math.Pow(2, (steps + 2) % 10 - 1) * 30;
        return (doubling - rebate) * 5;
    }

    /// <summary>The tokens that the upgrade from <paramref name="level"/> costs.</summary>
    public static int GetRequiredTokenCost(this BattleCardConfig card, int level)
    {
        var price = _tokenBase[Math.Clamp(level - 1, 0, _tokenBase.Length - 1)];
        return 2 * (int)(Math.Pow(2, (level - card.minLevel + 2) / 5) * price * 5);
    }
}
