namespace Marktide.Shared.Rules.Economy;

/// <summary>
/// The prices that a player may ask. They are worked out in single precision: in double, 1.1 × 100 rounds up to 111.
/// </summary>
public readonly record struct PriceLimits(int Min, int Max)
{
    public static PriceLimits ForShop(int governmentPrice) =>
        new((int)MathF.Ceiling(1.1f * governmentPrice), (int)MathF.Floor(1.8f * governmentPrice));

    public static PriceLimits ForFactory(int governmentPrice, int cost) =>
        new((int)MathF.Ceiling(1.1f * cost), governmentPrice);

    public int Middle => (Min + Max) / 2;

    public bool Allows(int price) => price >= Min && price <= Max;

    /// <summary>Where a price lies: 0 at the lowest allowed, 10 at the highest.</summary>
    public float IndexOf(int price) => (float)(price - Min) / (Max - Min) * 10f;
}
