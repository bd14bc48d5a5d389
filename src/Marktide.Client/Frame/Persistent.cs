namespace Marktide.Client;

public static class Persistent
{
    /// <summary>
    /// The rule of services that outlive scenes: the first instance stays, and the copy that a reload of the initial
    /// scene creates destroys itself. Returns the instance that stays.
    /// </summary>
    public static T KeepFirst<T>(T created, T? first)
        where T : Component
    {
        if (first.IsAlive() && first != created)
        {
            created.Node.Destroy();
            return first;
        }
        Stage.Keep(created.Node);
        return created;
    }
}
