using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

internal static class HeroTemplates
{
    /// <summary>A unit that walks the map, and cuts its paths short at its target.</summary>
    [Template(BaseSingleMapHero.TEMPLATE)]
    internal static Node Build()
    {
        var hero = new BaseSingleMapHero();
        var view = UnitViews.RaidUnit(hero);
        var node = new Node("BaseItemSingle");
        // What the unit may walk on follows its side, which it learns when it is spawned.
        node.Add(new PathSearcher());
        node.Add(new PathFollower { Replans = false });
        hero.renderController = view;
        return node.With(view.Node).With(hero).With(new CustomPathModifiers());
    }

    /// <summary>A standing combatant of fixed numbers, drawn with the tower's smaller bar.</summary>
    [Template(BaseSingleBattleTowerItem.TEMPLATE)]
    internal static Node Tower()
    {
        var box = new BoxCollider(Vector3.One);
        var tower = new BaseSingleBattleTowerItem { boxCollider = box };
        var view = UnitViews.RaidUnit(tower);
        tower.renderController = view;
        return new Node("BaseTowerSingle").With(box).With(view.Node).With(tower);
    }
}
