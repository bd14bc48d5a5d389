namespace Marktide.Client;

/// <summary>Copies of one card that came out of a safe.</summary>
public sealed class RewardCard : BaseEntity
{
    public BattleCardType type;
    public int count;
}
