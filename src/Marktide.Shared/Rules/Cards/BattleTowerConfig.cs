namespace Marktide.Shared.Rules.Cards;

/// <summary>The towers of a card battle, which grow with the headquarters.</summary>
public class BattleTowerConfig : BaseEntity
{
    public float attackSpeed;
    public int range;
    public int hp;
    public int damage;

    public int GetBaseHealth(int centralLevel) => CardLevels.Scale(hp, centralLevel);

    public int GetBaseDamage(int centralLevel) => CardLevels.Scale(damage, centralLevel);
}
