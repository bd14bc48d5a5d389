/*
 * Builds the node that holds the population, and each walker or car that is put in it. Npc gives
 * both kinds the same parts at different speeds; the picture is chosen later, when
 * PopulationNPC.Prepare picks a sprite.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.City;

internal static class MapPopulationView
{
    private const float WALKER_SPEED = 1.4f;
    private const float CAR_SPEED = 5;

    public static Node Build() => new Node("Population").With(new MapPopulationController()).With(new Node("npcList"));

    /// <summary>A walker keeps off the buildings but crosses hedges; a car keeps to its road's targets.</summary>
    public static Node Npc(PopulationNpcType npcType)
    {
        var view = UnitViews.Walker();
        var node = new Node(npcType.ToString());
        node.Add(new PathSearcher { TraversableTags = ~(1 << Building2dController.BUILDING_TAG) });
        node.Add(
            new PathFollower { MaxSpeed = npcType == PopulationNpcType.CAR ? CAR_SPEED : WALKER_SPEED, Replans = false }
        );
        // PopulationNPC requires the PathFollower when it is created, so the follower is added
        // first.
        return node.With(view.Node).With(new PopulationNPC { renderController = view });
    }
}
