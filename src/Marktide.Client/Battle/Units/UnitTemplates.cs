/*
 * Builds the node trees for heroes, towers and gates, each under the template path by which it is
 * requested. For a fighter the unit object is made first, because its view is built around it; the
 * view and health bar are then handed back to the unit before it joins the node. Both tower
 * templates share one builder and differ in the class they pass in.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>The networked objects of the battle field that carry a unit view.</summary>
public static class UnitTemplates
{
    public const string HERO = "3d/Battle/views/base_item/BaseItem";
    private const float HERO_RADIUS = 0.5f;
    private const float TOWER_RADIUS = 0.5f;

    [Template(HERO)]
    internal static Node Hero()
    {
        var root = new Node("BaseItem");
        var hero = new BaseHero();
        var view = UnitViews.Battle(hero);
        hero.renderController = view;
        hero.attackContainer = view.AttackContainer;
        hero.healthBar = new BattleHealthBar { battleItemObject = hero };
        // A hero walks, so its position is streamed; towers stay put and use a plain NetworkView.
        root.Add(new NetworkView { StreamsPosition = true });
        root.Add(new CircleCollider(HERO_RADIUS));
        // The drag makes the sidestep impulse of BaseHero die away instead of carrying the unit
        // off.
        root.Add(new RigidBody { Drag = 8 });
        // Replanning every half second lets the path follow a target that moves.
        root.Add(new PathFollower { Replans = true, ReplanInterval = 0.5f });
        root.Add(new AvoidanceAgent(HERO_RADIUS));
        root.Add(new DestinationTracker());
        // Needs the hero itself, as it reads the hero's current target each time a path is
        // trimmed.
        root.Add(new BattlePathModifier { mParent = hero });
        root.Add(hero);
        root.Add(hero.healthBar);
        return root.With(view.Node);
    }

    [Template(TowerPositionExtension.CENTER_TEMPLATE)]
    internal static Node CentreTower() => Tower(new CustomerTower());

    [Template(TowerPositionExtension.SIDE_TEMPLATE)]
    internal static Node SideTower() => Tower(new ShopTower());

    /// <summary>
    /// A gate is no fighter, so it gets neither unit view nor health bar, only its trigger box, its
    /// own component and its picture.
    /// </summary>
    [Template(AreaGate.TEMPLATE)]
    internal static Node Gate() =>
        new Node("AreaGate")
            .With(new NetworkView())
            .With(new BoxCollider(new Vector3(4.72f, 1, 6.5f)) { IsTrigger = true })
            .With(new AreaGate())
            .With(GateView.Build());

    private static Node Tower(BaseTower tower)
    {
        var root = new Node("Tower");
        var view = UnitViews.Battle(tower);
        tower.renderController = view;
        // The tower's root also serves as the point that units path to.
        tower.aiPathPosition = root;
        tower.healthBar = new BattleHealthBar { battleItemObject = tower };
        root.Add(new NetworkView());
        root.Add(new CircleCollider(TOWER_RADIUS));
        root.Add(tower);
        root.Add(tower.healthBar);
        // Of the two towers built here, only the side tower turns an attack container.
        if (tower is ShopTower shop)
            shop.attackContainer = view.AttackContainer;
        return root.With(view.Node);
    }
}
