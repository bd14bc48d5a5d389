namespace Marktide.Client.Tests.Raid;

/// <summary>The raid's hand and the rival's city, as a journey reaches them.</summary>
internal static class RaidHand
{
    // Journeys ask for the slots of the game they play, although the raid has only one hand.
    public static List<Marktide.Client.Combat.BattleCardItemLayout> Slots(GameDriver _) =>
        [.. EnemySpawnController.sInstance!.CardItems];

    /// <summary>The row of the first rival listed whose city has, or lacks, a security tower and so its coppers.</summary>
    public static int RivalRow(GameDriver game, FightSelectionDialog dialog, bool isDefended) =>
        dialog
            .AttackUsers.ToList()
            .FindIndex(row =>
                game.Server.Read(
                    row.userId,
                    rival =>
                        rival.City.Buildings.Exists(building => building.Type == BuildingType.SECURITY_TOWER)
                        == isDefended
                )
            );

    /// <summary>Raids the rival of a row, and waits until the curtain lifts over the rival's city.</summary>
    public static void RaidRow(GameDriver game, int row)
    {
        game.Tap("layoutButton", row);
        game.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
    }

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
