/*
 * Shows a city as views keyed by building id and turns camera gestures into selection, dragging or
 * a raid's attack. SendGetBuildingsRequest asks for the city, and its answer passes through
 * OnApiResponseReceive to OnBuildingsReceived, where Place rebuilds the views from sBuildings. In
 * attack mode the raid is then told that the rival's city stands. The building lists live in the
 * static CityBuildings, while the views and the selection belong to this controller and are
 * dropped at each reload.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The city on screen: one view per building, the selection, and the player's own key buildings.</summary>
public sealed partial class MapController : BaseController, GameSocketManager.SocketListener
{
    /// <summary>
    /// Key of the proposed building's view in mBuildingInstances until the server's id replaces it.
    /// </summary>
    public const int SETUP_DUMMY_BUILDING_ID = -1;
    public static readonly int EVENT_SETUP_CANCELLED = GetNewEventId();

    public static MapController sInstance = null!;

    /// <summary>The buildings of the city on screen, which during a raid is the rival's.</summary>
    public static List<Building> sBuildings
    {
        get => CityBuildings.sAll;
        set => CityBuildings.sAll = value;
    }

    public static Building? sCentralBuilding
    {
        get => CityBuildings.sCentral;
        set => CityBuildings.sCentral = value;
    }

    public static Building? sMyCentralBuilding
    {
        get => CityBuildings.sMyCentral;
        set => CityBuildings.sMyCentral = value;
    }

    public static Building? sMyStrategyBuilding
    {
        get => CityBuildings.sMyStrategy;
        set => CityBuildings.sMyStrategy = value;
    }
    /// <summary>
    /// The rival to load in a raid; null asks the server for a random one.
    /// </summary>
    public static Leaderboard? sOtherUser;
    /// <summary>
    /// Rivals already met, sent along with a random request. Being static, the list outlives the
    /// controller.
    /// </summary>
    public static List<NotIncludeUser>? sNotIncludeUserIds = [];

    /// <summary>A building of the rival's city was tapped during a raid; the raid picks it as its target.</summary>
    public static event Action<Building2dController>? BuildingAttackClicked;

    private Node trBuildingContainer = null!;
    private Dictionary<int, Building2dController> mBuildingInstances = [];
    private bool mIsBuildingSelected;
    private Building2dController? mSelectedBuilding;
    /// <summary>
    /// Set from drag start to drag stop. A reload clears it, so the rest of that gesture moves
    /// nothing.
    /// </summary>
    private Building2dController? mDraggingBuilding;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private SubscribeModel mBuildingChangedModel = null!;
#pragma warning restore IDE0052

    public Building? SelectedBuilding => mIsBuildingSelected ? mSelectedBuilding?.GetBuilding() : null;

    /// <summary>
    /// Hands out the live table, not a copy. Place swaps in a new table, so a reference kept over a
    /// reload goes stale.
    /// </summary>
    public Dictionary<int, Building2dController> GetBuildings() => mBuildingInstances;

    public void SendGetBuildingsRequest()
    {
        var request = new GetBuildingsRequest();
        if (Map2dActivity.isAttackMode)
            request = sOtherUser is { } rival
                ? new GetBuildingsRequest(rival.userId)
                : new GetBuildingsRequest(isRandom: true, notIncludeUsers: sNotIncludeUserIds?.ToArray());
        SendRequest(request, false);
    }

    /// <summary>
    /// Takes away only the view: sBuildings, the ground's nodes and the selection stay as they are.
    /// </summary>
    public void Remove(int buildingId)
    {
        if (mBuildingInstances.Remove(buildingId, out var view))
            view.Node.Destroy();
    }

    /// <summary>
    /// Does not release an earlier selection; the tap handlers here call Deselect first.
    /// </summary>
    public void SetBuildingSelected(Building2dController view)
    {
        (mIsBuildingSelected, mSelectedBuilding) = (true, view);
        view.SetSelected(true);
    }

    /// <summary>Deselects from outside the map's gestures, as a dialog does; the camera lets go of the building too.</summary>
    public void SetBuildingDeselected()
    {
        if (mIsBuildingSelected)
            CameraManager.instance.ClearGestureState();
        Deselect();
    }

    private void Deselect()
    {
        if (!mIsBuildingSelected)
            return;
        mIsBuildingSelected = false;
        // The selected view may have been destroyed through Remove, which does not touch the
        // selection.
        if (mSelectedBuilding.IsAlive())
            mSelectedBuilding.SetSelected(false);
        mSelectedBuilding = null;
        // A proposal lasts only as long as the selection, so it goes when that is released.
        RemoveSetupBuilding();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // Only a change to the central building is applied here; it updates the data and leaves
        // the view to others.
        if (data is BuildingChanged change && sCentralBuilding is { } central && change.id == central.id)
            central.FillData(change);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed or empty city answer leaves the present views standing. A setup answer is
        // passed on even when it failed, because OnSetupReceived must still end the gesture.
        if (method == ApiMethod.BUILDINGS && isSuccess && baseResponse.GetData<BuildingsResponse>() is { } city)
            OnBuildingsReceived(city);
        else if (method == ApiMethod.BUILDING_SETUP)
            OnSetupReceived(baseResponse, isSuccess);
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // The sender must put the type first and as an int, since unboxing a long, for instance,
        // would throw.
        if (eventId == SetupDialog.EVENT_BUILDING_SETUP)
            AddTemporarySetupBuilding((BuildingType)(int)datas[0]);
        else if (eventId == EVENT_SETUP_CANCELLED)
            CameraManager.instance.FakeGroundTap();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
        // The event is static and outlives the scene, so the handler is taken off before it is
        // added; otherwise each new controller would add another call. The handler finds the
        // current controller through sInstance.
        BaseDialog.Opened -= DeselectForDialog;
        BaseDialog.Opened += DeselectForDialog;
    }

    private static void DeselectForDialog() => sInstance.OrNull()?.SetBuildingDeselected();

    protected override void BindViews()
    {
        base.BindViews();
        trBuildingContainer = RequireNode("BuildingContainer");
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        mBuildingInstances = [];
        mBuildingChangedModel = ListenForPush(GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        var camera = CameraManager.instance;
        // Calls Deselect, not SetBuildingDeselected, as the tap comes from the camera and its
        // gesture state needs no clearing from here.
        camera.OnGroundTap += _ => Deselect();
        camera.OnBuildingTap += OnBuildingTap;
        camera.OnBuildingLongTap += OnBuildingLongTap;
        camera.OnBuildingDragStart += cameraEvent => StartDrag(cameraEvent);
        camera.OnBuildingDrag += cameraEvent => mDraggingBuilding?.OnItemDrag(cameraEvent);
        camera.OnBuildingDragStop += StopDrag;
    }

    protected override void OnResume()
    {
        base.OnResume();
        // A raid goes on over a return to the foreground, and a tutorial waits for the views it has found.
        if (!Map2dActivity.isAttackMode && !Map2dActivity.IsTutorialActive())
            SendGetBuildingsRequest();
    }

    private void OnBuildingsReceived(BuildingsResponse city)
    {
        // Views are built from sBuildings, not from the answer, so the list must hold the new city
        // by now.
        Place(sBuildings);
        if (!Map2dActivity.isAttackMode)
            return;
        Map2dActivity.sInstance.SetAttackingUser(city.user);
        sNotIncludeUserIds ??= [];
        // With a userCount of 5 and 4 rivals listed, the list is emptied and then takes the
        // current rival, leaving 1. Clearing before adding keeps the rival on screen excluded from
        // the next random request.
        if (city.userCount == sNotIncludeUserIds.Count + 1)
            sNotIncludeUserIds.Clear();
        if (city.user is { } rival)
            sNotIncludeUserIds.Add(new NotIncludeUser(rival));
        // Comes last, so that the raid finds the views, the attacking user and the list of rivals
        // up to date.
        Map2dActivity.sInstance.raid.OnRivalCityPlaced();
    }

    private void Place(List<Building> buildings)
    {
        foreach (var view in mBuildingInstances.Values)
            view.Node.Destroy();
        mBuildingInstances = [];
        // The old views are destroyed by now, so the selection is just forgotten; Deselect would
        // also try to remove the proposal.
        ClearSelection();
        GroundManager.instance.EmptyAllNodes();
        foreach (var building in buildings)
        {
            Add(building);
            // Runs after each building, so the next one is added with the grid already updated for
            // those before it.
            GroundManager.instance.UpdateAllNodes();
        }
    }

    /// <summary>Forgets the selection and any building being placed, and takes the camera out of setup mode with them.</summary>
    private void ClearSelection()
    {
        (mIsBuildingSelected, mSelectedBuilding, mDraggingBuilding, mIsSetupBuildingSelected) = (
            false,
            null,
            null,
            false
        );
        CameraManager.instance.ClearGestureState();
    }

    private Building2dController Add(Building building)
    {
        var view = Templates.Require(Building2dViews.TEMPLATE).Instantiate<Building2dController>(trBuildingContainer);
        view.Feed(building, true);
        mBuildingInstances[building.id] = view;
        if (building.isSetupBuilding)
        {
            mIsSetupBuildingSelected = true;
            CameraManager.instance.MakeSetupBuildingDraggable(view);
        }
        return view;
    }

    private void OnBuildingTap(CameraEvent cameraEvent)
    {
        if (cameraEvent.buildingItem is not { } view)
            return;
        // A second tap on the selected building opens it: the selection is released first, then
        // the view handles the click.
        if (mIsBuildingSelected && mSelectedBuilding == view)
        {
            CameraManager.instance.FakeGroundTap();
            Deselect();
            view.BuildingClicked();
            return;
        }
        BuildingType tutorialType;
        // In a raid a tap attacks only while nothing is selected. After a long tap has selected a
        // building, tapping another moves the selection instead.
        if (mIsBuildingSelected || !Map2dActivity.isAttackMode)
        {
            Deselect();
            SetBuildingSelected(view);
            view.CollectIfNeeded();
            tutorialType = BuildingType.CAFE;
        }
        else
        {
            view.BuildingAttackClick();
            BuildingAttackClicked?.Invoke(view);
            tutorialType = BuildingType.MARKET;
        }
        // The tutorial moves on only for the type that fits the branch taken, a cafe in the city
        // or a market in a raid, and only if the active stage points at this very view.
        var stage = Map2dActivity.GetActiveTutorialManager()?.ActiveStage;
        if (Map2dActivity.IsTutorialActive() && view.GetBuildingType() == tutorialType && view.IsTutorialTarget(stage))
            view.tutorialClickEvent.Invoke();
    }

    private void OnBuildingLongTap(CameraEvent cameraEvent)
    {
        // Selects in a raid too, without attacking. A long tap that carries no building still
        // clears the selection.
        Deselect();
        if (cameraEvent.buildingItem is { } view)
            SetBuildingSelected(view);
    }

    private void StartDrag(CameraEvent cameraEvent)
    {
        mDraggingBuilding = cameraEvent.buildingItem;
        mDraggingBuilding?.OnItemDragStart(cameraEvent);
    }

    private void StopDrag(CameraEvent cameraEvent)
    {
        mDraggingBuilding?.OnItemDragStop(cameraEvent);
        mDraggingBuilding = null;
    }
}
