namespace Marktide.Client.Tests.Raid;

/// <summary>The raid's hand and the rival's city, as a journey reaches them.</summary>
internal static class RaidHand
{
    // Journeys ask for the slots of the game they play, although the raid has only one hand.
    public static List<Marktide.Client.Combat.Widgets.BattleCardItemLayout> Slots(GameDriver _) =>
        [.. EnemySpawnController.sInstance!.CardItems];

    /// <summary>A standing shop of the rival's, the nearest to the middle of the screen.</summary>
    public static Building2dController Shop() =>
        MapController
            .sInstance.GetBuildings()
            .Values.Where(view => view.GetBuilding().isBusiness && !view.GetBuilding().IsAttacked())
            .OrderBy(view => view.GetPosition().GroundDistance(new Vector3(25, 0, 25)))
            .First();

    /// <summary>The middle of the nearest cell to a building where units may be sent.</summary>
    public static Vector3 FreeCellNear(Building2dController view)
    {
        var ground = WarGroundManager.sInstance!;
        var centre = view.GetPosition() + view.GetSize() / 2;
        return Enumerable
            .Range(0, GroundManager.NODE_WIDTH * GroundManager.NODE_WIDTH)
            .Select(i => (x: i % GroundManager.NODE_WIDTH, z: i / GroundManager.NODE_WIDTH))
            .Where(cell => !ground.IsRedPosition(cell.x, cell.z))
            .Select(cell => new Vector3(cell.x + 0.5f, 0, cell.z + 0.5f))
            .OrderBy(point => point.GroundDistance(centre))
            .First();
    }
}
