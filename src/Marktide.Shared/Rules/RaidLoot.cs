using Marktide.Shared.Rules.Cards;

namespace Marktide.Shared.Rules;

/// <summary>
/// What a raid can carry off one building: half of its money and half of its customers, and of each pool the share of
/// health struck off, taken only by the card that steals it (Skinnies money, Tramps customers). The raid's floaty
/// previews it and the server settles with it, so both reckon alike; the shares are worked in single precision and
/// then cut to whole numbers, which is what the floaty has always shown, past 2^24 too.
/// </summary>
public readonly record struct RaidLoot(int MoneyPool, int CustomerPool)
{
    private const float SHARE = 0.5f;

    public static RaidLoot Of(long money, int customers) => new(Half(money), Half(customers));

    public int RemainingMoney(int health, int maxHealth, BattleCardType? card) =>
        Remaining(MoneyPool, health, maxHealth, card == BattleCardType.Skinnies);

    public int RemainingCustomers(int health, int maxHealth, BattleCardType? card) =>
        Remaining(CustomerPool, health, maxHealth, card == BattleCardType.Tramps);

    public int MoneyGain(int health, int maxHealth, BattleCardType? card) =>
        Gain(MoneyPool, health, maxHealth, card == BattleCardType.Skinnies);

    public int CustomerGain(int health, int maxHealth, BattleCardType? card) =>
        Gain(CustomerPool, health, maxHealth, card == BattleCardType.Tramps);

    // A till or a crowd below nothing has nothing to give.
    private static int Half(long amount) => (int)(Math.Max(0, amount) * SHARE);

    // A level without health has nothing to share out: the whole pool stays.
    private static int Remaining(int pool, int health, int maxHealth, bool isThief) =>
        isThief && maxHealth > 0 ? (int)((float)pool * Math.Clamp(health, 0, maxHealth) / maxHealth) : pool;

    private static int Gain(int pool, int health, int maxHealth, bool isThief) =>
        isThief && maxHealth > 0 ? Math.Clamp(pool - Remaining(pool, health, maxHealth, isThief), 0, pool) : 0;
}
