namespace Marktide.Client;

public sealed class SetupRequest(int buildingTypeId, int posX, int posZ) : BaseRequest
{
    public int buildingTypeId = buildingTypeId;
    public int posZ = posZ;
    public int posX = posX;

    private int mDummyBuildingId;

    /// <summary>Leaves the position at the origin; the field order does not travel.</summary>
    public SetupRequest(int buildingTypeId, int fieldOrder)
        : this(buildingTypeId, 0, 0) { }

    /// <summary>The temporary id of the unplaced building, by which its view recognises the reply.</summary>
    public int GetDummyBuildingId() => mDummyBuildingId;

    public void SetDummyBuildingId(int id) => mDummyBuildingId = id;

    public override string GetPath() => "building/setup";

    public override ApiMethod GetApiMethod() => ApiMethod.BUILDING_SETUP;

    public override Type GetResponseClassType() => typeof(Building);
}
