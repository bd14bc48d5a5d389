namespace Marktide.Client;

/// <summary>One card played in a battle: its type, the seconds since the hand was dealt, and where it went.</summary>
public sealed class BattlePlay : BaseEntity
{
    public int type;
    public float time;
    public float x;
    public float z;
}
