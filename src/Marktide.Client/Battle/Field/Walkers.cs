/*
 * Builds four strolling customers, two for each yard, as nodes ready to be placed in the battle.
 * Build lays out the corner points of a yard's walk and mirrors them for the other side, then
 * Walker joins a unit view, a path follower and the customer's behaviour on one node. The nodes
 * are made one at a time as the caller enumerates.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>The townsfolk in both yards, who make the ground a lived-in place.</summary>
internal static class Walkers
{
    private static readonly BattleItemSpriteId[] _looks =
    [
        BattleItemSpriteId.Customer1,
        BattleItemSpriteId.Customer2,
        BattleItemSpriteId.Customer3,
        BattleItemSpriteId.Customer4,
    ];

    public static IEnumerable<Node> Build()
    {
        Vector3[] left = [new(-11, 0, 6.5f), new(-11, 0, 11.5f), new(-5, 0, 11.5f), new(-5, 0, 6.5f)];
        // Mirrored about x = 15, so −11 becomes 41 and −5 becomes 35. The corners of both yards
        // stay on the walkable lanes.
        Vector3[] right = [.. left.Select(spot => spot with { X = BattleField.WIDTH - spot.X })];
        for (var i = 0; i < _looks.Length; i++)
            yield return Walker(_looks[i], i % 2 == 0 ? left : right, i);
    }

    private static Node Walker(BattleItemSpriteId look, Vector3[] spots, int index)
    {
        var view = UnitViews.Battle();
        // The index picks the starting corner: walkers 0 and 2 share the left yard but start at
        // opposite corners, as do 1 and 3 in the right.
        return new Node($"BattleCustomer{index}") { LocalPosition = spots[index % spots.Length] }
            .With(view.Node)
            .With(
                new PathFollower
                {
                    MaxSpeed = 1.1f,
                    Replans = false,
                    StopDistance = 0.3f,
                }
            )
            .With(
                new BattleCustomer
                {
                    renderController = view,
                    customItem = (int)look,
                    targets = spots,
                }
            );
    }
}
