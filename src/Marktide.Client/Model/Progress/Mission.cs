namespace Marktide.Client;

/// <summary>The player's progress in one kind of mission; <c>level</c> counts from 0.</summary>
public sealed class Mission : BaseEntity
{
    public int missionTypeId;
    public int level;
    public int id;
    public int progressValue;
    public bool isTaken;
}
