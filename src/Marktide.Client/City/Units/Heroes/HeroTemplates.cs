namespace Marktide.Client.City.Units.Heroes;

internal static class HeroTemplates
{
    /// <summary>Raiders keep off buildings and cross hedges; what they cross they must break first.</summary>
    [Template(BaseSingleMapHero.TEMPLATE)]
    private static Node Build()
    {
        var hero = new BaseSingleMapHero();
        var view = UnitViews.RaidUnit(hero);
        var node = new Node("BaseItemSingle");
        node.Add(new PathSearcher { TraversableTags = ~(1 << Building2dController.BUILDING_TAG) });
        node.Add(new PathFollower { ReplanInterval = 1 });
        hero.renderController = view;
        return node.With(view.Node).With(hero);
    }
}
