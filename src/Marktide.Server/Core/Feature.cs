namespace Marktide.Server.Core;

/// <summary>One subject of the server. Every subclass is found by reflection, so no list names them all.</summary>
internal abstract class Feature
{
    /// <summary>Hooks run by ascending order, then by name.</summary>
    public virtual int Order => 0;

    public virtual void AddServices(IServiceCollection services) { }

    public virtual void Map(Routes routes) { }

    /// <summary>Runs once, on an empty database.</summary>
    public virtual void Seed(World world) { }

    /// <summary>Gives a new account its starter state. Simulated players are not set up this way.</summary>
    public virtual void SetUp(Player player) { }

    /// <summary>The player's running timers. The clock finishes them when due, and gems finish them early.</summary>
    public virtual IEnumerable<GameTimer> Timers(Player player) => [];

    /// <summary>
    /// Runs what goes on all the time, such as sales, up to <see cref="Player.Now"/>. The step may be nothing, weeks
    /// or, when the machine's clock was set back, negative. Not called for simulated players.
    /// </summary>
    public virtual void Advance(Player player) { }

    public virtual void OnDeed(Player player, Deed deed, int amount) { }

    /// <summary>A construction or upgrade has ended and <paramref name="building"/> has its new level.</summary>
    public virtual void OnBuildingFinished(Player player, Building building) { }

    /// <summary>A building that a raid had stopped works again.</summary>
    public virtual void OnBuildingRepaired(Player player, Building building) { }

    /// <summary>The player's first push connection has opened, or the last one has closed.</summary>
    public virtual void OnPresenceChanged(Player player) { }

    public static List<Feature> CreateAll() =>
        [
            .. typeof(Feature)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
                .Select(type => (Feature)Activator.CreateInstance(type)!)
                .OrderBy(feature => feature.Order)
                .ThenBy(feature => feature.GetType().Name, StringComparer.Ordinal),
        ];
}
