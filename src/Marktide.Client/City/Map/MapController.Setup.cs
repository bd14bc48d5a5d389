/*
 * Carries a new building from proposal to placement. AddTemporarySetupBuilding shows it under the
 * dummy id, and when the server's answer comes, OnSetupReceived moves the same view to the id in
 * that answer and, after a wall, proposes the next one. Deselecting takes an unplaced proposal
 * away through RemoveSetupBuilding, which mIsSetupBuildingSelected guards.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

// Proposing a new building, replacing it with the server's, and the chain of walls.
public sealed partial class MapController
{
    /// <summary>
    /// Raised by Add for a proposal, and lowered once it is placed, removed or swept away by a
    /// reload.
    /// </summary>
    private bool mIsSetupBuildingSelected;

    public void AddTemporarySetupBuilding(BuildingType buildingType, Vector3? position = null)
    {
        var building = new Building
        {
            isSetupBuilding = true,
            type = (int)buildingType,
            level = 1,
            isDecoration = Config.Deserialize().GetBuildingTypeConfig((int)buildingType)?.decoration == true,
            id = SETUP_DUMMY_BUILDING_ID,
        };
        if (position is { } at)
            (building.posX, building.posZ) = ((int)at.X, (int)at.Z);
        if (Map2dActivity.IsTutorialActive() && buildingType == BuildingType.BOUTIQUE)
            (building.posX, building.posZ) = (15, 32);
        // Proposals share one id, so a second one takes over the view on the map and its spot. The
        // position argument and the tutorial's cell count only when there is no such view yet.
        if (!mBuildingInstances.TryGetValue(SETUP_DUMMY_BUILDING_ID, out var view))
        {
            Add(building);
            return;
        }
        (building.posX, building.posZ) = ((int)view.GetPosition().X, (int)view.GetPosition().Z);
        view.Feed(building, true);
    }

    private void OnSetupReceived(BaseResponse baseResponse, bool isSuccess)
    {
        if (!isSuccess || baseResponse.GetData<Building>() is not { } building)
        {
            CameraManager.instance.FakeGroundTap();
            return;
        }
        var dummyId = (baseResponse.GetRequest() as SetupRequest)?.GetDummyBuildingId() ?? SETUP_DUMMY_BUILDING_ID;
        PlaceNewBuilding(building, dummyId);
        CameraManager.instance.FakeGroundTap();
        if (building.buildingType.IsWall())
            AddNewWallIfNeeded();
    }

    private void PlaceNewBuilding(Building building, int dummyId)
    {
        // The view changes its key from the dummy id to the server's. If the proposal has gone in
        // the meantime, as after a reload, a new view is added instead.
        if (mBuildingInstances.Remove(dummyId, out var view))
        {
            // Placed, it is no longer the one being set up, and deselecting it must not remove it.
            mIsSetupBuildingSelected = false;
            view.Feed(building, true);
            mBuildingInstances[building.id] = view;
        }
        else
            Add(building);
        GroundManager.instance.UpdateAllNodes();
    }

    private void AddNewWallIfNeeded()
    {
        // The direction comes from the last two buildings in the list, so a shorter list proposes
        // nothing.
        if (sBuildings.Count < 2 || sCentralBuilding?.currentLevelConfig is not { } central)
            return;
        var (last, previous) = (sBuildings[^1], sBuildings[^2]);
        var (built, allowed, _) = central.GetRequirement(last.type);
        if (built >= allowed)
        {
            Snackbar.Show("Daha fazla kurulamaz!");
            return;
        }
        var (x, z) = NextWallSpot(previous, last);
        AddTemporarySetupBuilding(last.buildingType, new Vector3(x, 0, z));
    }

    /// <summary>Where the wall after the last one goes: on along a column or a row, or beside another kind of building.</summary>
    public static (int X, int Z) NextWallSpot(Building previous, Building last)
    {
        var (x, z) = (last.posX ?? 0, last.posZ ?? 0);
        if (previous.type != last.type)
            return (x + 1, z);
        // Same column: (5, 3) then (5, 4) gives (5, 5), while (5, 4) then (5, 3) gives (5, 2).
        if (previous.posX == last.posX)
            return (x, previous.posZ < last.posZ ? z + 1 : z - 1);
        // Same row: (4, 7) then (3, 7) gives (2, 7). A pair that shares neither row nor column
        // goes on at x + 1.
        return previous.posZ != last.posZ || previous.posX < last.posX ? (x + 1, z) : (x - 1, z);
    }

    /// <summary>Drops the proposed building, if there is one, from the list, the table and the grid.</summary>
    private void RemoveSetupBuilding()
    {
        if (!mIsSetupBuildingSelected)
            return;
        mIsSetupBuildingSelected = false;
        if (!mBuildingInstances.Remove(SETUP_DUMMY_BUILDING_ID, out var view))
            return;
        sBuildings.Remove(view.GetBuilding());
        view.Node.Destroy();
        GroundManager.instance.UpdateAllNodes();
    }
}
