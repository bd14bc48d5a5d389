namespace Marktide.Client.City.Units.Heroes;

internal static class HeroTemplates
{
    private const int HEDGE_DETOUR_STEPS = 8;

    /// <summary>Raiders keep off buildings and cross hedges; what they cross they must break first.</summary>
    [Template(BaseSingleMapHero.TEMPLATE)]
    private static Node Build()
    {
        var hero = new BaseSingleMapHero();
        var view = UnitViews.RaidUnit(hero);
        var node = new Node("BaseItemSingle");
        var searcher = node.Add(new PathSearcher { TraversableTags = ~(1 << Building2dController.BUILDING_TAG) });
        // A detour of a few cells beats hacking through a hedge.
        searcher.TagPenalties[Building2dController.DECORATION_TAG] = HEDGE_DETOUR_STEPS * NavGrid.StepCost;
        node.Add(new PathFollower { ReplanInterval = 1 });
        hero.renderController = view;
        return node.With(view.Node).With(hero);
    }
}
