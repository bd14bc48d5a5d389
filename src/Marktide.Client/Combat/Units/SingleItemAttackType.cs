namespace Marktide.Client.Combat;

/// <summary>The side and kind of a combatant in a raid.</summary>
public enum SingleItemAttackType
{
    ATTACKER,
    DEFENDER,
    BUILDING,
    TOWER,
    SECURITY_CAMERA,
}
