namespace Marktide.Client;

/// <summary>Something that rises by one level when its timer ends.</summary>
public abstract class UpgradableEntity : WaitingEntity
{
    public int id;
    public int level;
    public int upgradeFinish;
    public bool beingUpgraded;

    public override int GetId() => id;

    public override bool IsWaiting() => beingUpgraded;

    public override int GetFinishTime() => upgradeFinish;
}
