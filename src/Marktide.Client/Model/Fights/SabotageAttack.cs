namespace Marktide.Client;

/// <summary>What a raid did to one building.</summary>
public sealed class SabotageAttack : BaseEntity
{
    public int buildingId;
    public int damagePercent;
    public int cardId;
    public int money;
    public int customer;
}
