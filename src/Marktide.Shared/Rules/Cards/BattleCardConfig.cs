namespace Marktide.Shared.Rules.Cards;

public class BattleCardConfig : BaseEntity
{
    public BattleCardType type;
    public string name = "";

    /// <summary>1 for a troop, 2 for a spell.</summary>
    public int kind;

    /// <summary>The level at which a new card of this type starts.</summary>
    public int minLevel;
    public int usedEnergy;
    public int deployTime;
    public float movementSpeed;

    /// <summary>Seconds a hit.</summary>
    public float attackSpeed;
    public float range;
    public BattleCardTarget target;
    public BattleCardRarity rarity;

    /// <summary>The units that one play brings.</summary>
    public int count;
    public BattleCardTransport transport;
    public int hp;
    public int damage;
    public int duration;
    public int buildingDamage;
    public BattleCardGroupType groupType;

    /// <summary>What one unit takes off the rival's gate.</summary>
    public int areaDamage;
    public int requiredUpgradeCards;
    public int capacity;
    public float bulletRange;
    public SabotageType sabotageType;
    public int sabotageEnergy;
    public int sabotageCount;
}
