/*
 * Ties a building's record to its view on the map. Feed stores the record first, because the steps
 * after it read mBuilding, and then updates size, position, skin, widgets, effects and raid state.
 * Socket pushes and API replies change that same record and feed it again, while a sale refreshes
 * only the widgets. A building that is no longer a proposal also tags its footprint for path
 * finding.
 */
using Marktide.Client.Raid;

namespace Marktide.Client.City;

/// <summary>A building on the map. <see cref="Feed"/> shows a record; pushes and replies keep it current.</summary>
public sealed class Building2dController : Building2dAttackController, GameSocketManager.SocketListener
{
    /// <summary>The path-finding tags of a footprint: walkers cross decorations, and go round buildings.</summary>
    public const int BUILDING_TAG = 1;
    public const int DECORATION_TAG = 2;

    /// <summary>
    /// Null until the first Feed of a building that is not a proposal.
    /// </summary>
    private NavArea? _navArea;

    public void Feed(Building building, bool isPositionCheck)
    {
        mBuilding = building;
        SizeCheck();
        // Pushes pass false, so the view stays where it stands; otherwise a record without a
        // position would be sent to a new random spot each time.
        if (isPositionCheck)
            PositionCheck();
        SkinCheck();
        PlaceFloaties();
        FloatyCheck();
        AnimationCheck();
        PrepareAttackMode();
        // A building still being set up leaves the path-finding grid as it is.
        if (!building.isSetupBuilding)
            TagFootprint();
    }

    /// <summary>
    /// Reads mBuilding without a null check, so Feed has to have run before a push arrives.
    /// </summary>
    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        switch (data)
        {
            case BuildingChanged change when change.id == mBuilding.id:
                // Has to come before UpdateProps overwrites the record: only the old true together
                // with the new false marks the end of an upgrade.
                if (!change.beingUpgraded && mBuilding.beingUpgraded)
                    PlayUpgradeFinishedAnimation();
                change.UpdateProps(mBuilding);
                Feed(mBuilding, false);
                break;
            // Only the two money amounts change in a sale, so the widgets are refreshed without a
            // full Feed. During a raid the push is ignored.
            case SaleSlotChange slot when !Map2dActivity.isAttackMode && slot.buildingId == mBuilding.id:
                (mBuilding.inputMoney, mBuilding.outputMoney) = (slot.buildingInputMoney, slot.buildingOutputMoney);
                FloatyCheck();
                PlayMoneyAnimation();
                break;
        }
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A reply can reach this view before Feed has given it a record.
        if (!isSuccess || mBuilding is null)
            return;
        if (method == ApiMethod.BUILDING_UPGRADE && baseResponse.BuildingOf(mBuilding) is { } upgraded)
        {
            // Other buildings play this effect in OnSocketReceive, when a push ends their upgrade.
            if (mBuilding.isDecoration)
                PlayUpgradeFinishedAnimation();
            mBuilding.FillData(upgraded);
            Feed(mBuilding, true);
        }
        else if (method == ApiMethod.COLLECT_MONEY && baseResponse.IsCollectedFrom(isSuccess, mBuilding))
            mBuilding.lastCollectMoney = DateUtils.GetEpocNowTimeInSeconds();
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        ListenForPush(GameSocketEvent.BuildingChanged);
        ListenForPush(GameSocketEvent.BalanceChanged);
        ListenForPush(GameSocketEvent.SaleSlotChanged);
    }

    /// <summary>
    /// The node's origin is a corner of the footprint, so the middle lies half a size along X and
    /// Z: size 3 gives (1.5, 0, 1.5). The platform goes 0.01 lower, which keeps it under the
    /// picture.
    /// </summary>
    private void SizeCheck()
    {
        var size = GetBuildingSize();
        var centre = new Vector3(size / 2f, 0, size / 2f);
        spriteRendererTransform.LocalPosition = centre;
        platform.LocalPosition = centre with { Y = -0.01f };
        trParticleRoot.LocalPosition = centre;
        CenterPoint.LocalPosition = centre;
        platform.LocalScale = new(size);
    }

    /// <summary>
    /// A record with a position has to have posX, while a missing posZ counts as 0. Without a
    /// position, GroundManager picks a free spot of the building's size.
    /// </summary>
    private void PositionCheck()
    {
        var size = GetBuildingSize();
        SetPosition(
            mBuilding.HasPosition()
                ? new(mBuilding.posX!.Value, 0, mBuilding.posZ ?? 0)
                : GroundManager.instance.GetRandomFreePositionForItem(size, size, mBuilding.id)
        );
    }

    private void TagFootprint()
    {
        var size = GetBuildingSize();
        // A view keeps its type, and so its footprint, for as long as it lives.
        _navArea ??= Node.Add(new NavArea(new(size, 0, size)) { Center = new(size / 2f, 0, size / 2f) });
        // The tag is set and applied on each feed, though the area itself is made only once.
        _navArea.Cell = new NavCell(mBuilding.isDecoration ? DECORATION_TAG : BUILDING_TAG);
        _navArea.Apply();
        // A whole map rescans once, after its last building.
        if (MapController.sBuildings.Count > 0 && MapController.sBuildings[^1] == mBuilding)
            PostDelayed(1, () => NavGrid.Active?.Rescan());
    }
}
