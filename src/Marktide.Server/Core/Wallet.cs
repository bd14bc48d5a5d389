/*
 * Changes a profile's balances in place, so a wallet holds no figures of its own. Charges go
 * through Less and grants through More, which both refuse a negative amount, so neither can be
 * turned into the other.
 */
namespace Marktide.Server.Core;

/// <summary>Charges refuse what the player cannot pay. Grants stop at the largest figure the client can hold.</summary>
public readonly struct Wallet(Profile profile)
{
    public void ChargeMoney(long amount) => profile.Money = Less(profile.Money, amount, ErrorCode.NotEnoughMoney);

    public void ChargeGems(long amount) => profile.Gems = Less(profile.Gems, amount, ErrorCode.NotEnoughGems);

    public void ChargeTokens(long amount) => profile.Tokens = Less(profile.Tokens, amount, ErrorCode.NotEnoughTokens);

    public void GrantMoney(long amount) => profile.Money = More(profile.Money, amount);

    public void GrantGems(long amount) => profile.Gems = More(profile.Gems, amount);

    public void GrantTokens(long amount) => profile.Tokens = More(profile.Tokens, amount);

    public void GrantExperience(int amount)
    {
        // Experience counts only from the start of the current level. If levels 1 and 2 needed 100
        // and 150, 260 points at level 1 would end as level 3 with 10.
        profile.Experience = More(profile.Experience, amount);
        while (profile.Experience >= GameUtils.GetRequiredExperience(profile.Level))
            profile.Experience -= GameUtils.GetRequiredExperience(profile.Level++);
    }

    private static int Less(int balance, long amount, ErrorCode whenShort)
    {
        Require(amount >= 0);
        Require(amount <= balance, whenShort);
        return (int)(balance - amount);
    }

    private static int More(int balance, long amount)
    {
        // The sum is made as a long, so passing int.MaxValue caps it instead of wrapping.
        Require(amount >= 0);
        return (int)Math.Min(balance + amount, int.MaxValue);
    }
}
