using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The first level of a building on the map: its record, its footprint and its place in grid cells.</summary>
public abstract class BaseBuilding2dController : BaseController
{
    protected Building mBuilding = null!;

    /// <summary>The middle of the footprint, at which tutorials point.</summary>
    public Node CenterPoint => RequireNode("CenterPosition");

    public Building GetBuilding() => mBuilding;

    public BuildingType GetBuildingType() => mBuilding.buildingType;

    public BuildingTypeConfig? GetBuildingTypeConfig() => mBuilding.config;

    public int GetBuildingId() => mBuilding.id;

    public int GetBuildingSize() => mBuilding.buildingType.GetBuildingSize();

    public Vector3 GetSize() => new(GetBuildingSize(), 0, GetBuildingSize());

    public Vector3 GetPosition() => Node.LocalPosition;

    public void SetPosition(Vector3 position) => Node.LocalPosition = position;

    public Vector3 GetCenterPosition() =>
        new(Node.LocalPosition.X + GetBuildingSize() / 2f, 0, Node.LocalPosition.Z + GetBuildingSize() / 2f);

    public static bool IsPositionChanged(Vector3 old, Vector3 position) =>
        (int)old.X != (int)position.X || (int)old.Z != (int)position.Z;

    public bool IsSameBuilding(int buildingId) => mBuilding?.id == buildingId;

    /// <summary>Asks the server to place this proposed building where it stands. The return says whether it was sent.</summary>
    public bool SendSetupRequest()
    {
        var position = GetPosition();
        var size = GetBuildingSize();
        if (!GroundManager.instance.IsPositionPlaceable(position.X, 0, position.Z, size, size, mBuilding.id))
        {
            Snackbar.Show("Kurulamaz!");
            return false;
        }
        var request = new SetupRequest(mBuilding.type, (int)position.X, (int)position.Z);
        request.SetDummyBuildingId(mBuilding.id);
        SendRequest(request, false);
        return true;
    }
}
