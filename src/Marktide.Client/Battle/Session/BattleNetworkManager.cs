/*
 * Holds the battle's shared state and sets up this client's side of the field. Prepare waits for
 * the room to be ready, then creates the gate and the centre tower and tells the listener; towers
 * and gates fill their fields through Register. Units come in through SpawnHero and SpawnCustomer,
 * which share Spawn. The clock reports to this object, and mIsBattleFinished, once set, makes
 * CheckWinner, FinishBattle and SpawnHero return without effect.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// Turns a ready room into a battle and ends it, once: chooses the camera, creates this side's gate and centre tower,
/// spawns this client's units, keeps the heartbeat, follows the clock and decides the winner.
/// </summary>
public sealed partial class BattleNetworkManager : RoomCallbacks, IBattleGameTimeListener
{
    public const int OnAppStatusChangedEvent = 2;
    public const int HeartBeatEvent = 3;

    public static BattleNetworkManager? sInstance { get; private set; }
    public static Camera? sActiveCamera { get; private set; }

    public required Camera MainCamera;
    public required Camera SecondCamera;
    public required Node mainCustomerTowerPosition;
    public required Node secondCustomerTowerPosition;
    public Node? mainTowerLeftPosition,
        mainTowerRightPosition,
        secondTowerLeftPosition,
        secondTowerRightPosition;
    public BattleActivity activity = null!;
    public BattleEnergyBar energyBar = null!;
    public BattleGameTime gameTimer = null!;

    /// <summary>
    /// Null until the tower or gate in question registers, so readers have to allow for a missing
    /// one.
    /// </summary>
    public BaseTower? myCenterTower,
        myLeftTower,
        myRightTower,
        enemyCenterTower,
        enemyLeftTower,
        enemyRightTower;
    public AreaGate? myAreaGate,
        enemyAreaGate;

    /// <summary>The cards that this side played, for the report of a battle against the computer.</summary>
    public readonly BattlePlayLog playLog = new();

    private IBattleManagerListener? mListener;
    private bool mIsExtendedTime;
    private bool _isPrepared;
    private bool mIsBattleFinished;
    /// <summary>
    /// While set, OnFrame returns early: no heartbeat is sent and no silence is measured.
    /// </summary>
    private bool mIsApplicationPause;

    /// <summary>
    /// Outside a room this client counts as the master, and so takes the main camera and the main
    /// side.
    /// </summary>
    public static bool IsMasterClient => !RoomClient.IsInRoom || RoomClient.IsMasterClient;
    public static bool isBotEnabled => BattleRoomManager.IsBotEnabled;
    public bool IsBattleFinished => mIsBattleFinished;

    public static BattleNetworkManager? GetLive() => sInstance.OrNull();

    public static void ShakeActiveCamera() => sActiveCamera?.Node.Get<CameraShaker>()?.ShakeCamera();

    public void SetListener(IBattleManagerListener listener) => mListener = listener;

    /// <summary>Runs once, when both scenes are ready or the computer has taken the seat.</summary>
    public void Prepare()
    {
        var rooms = BattleRoomManager.sInstance;
        var isReady = rooms is { IsMySceneReady: true, IsEnemySceneReady: true } || BattleRoomManager.IsBotEnabled;
        // An early call returns without setting _isPrepared, so it can be repeated as each side
        // gets ready. Against the computer the rival's scene is not waited for, but this client's
        // own scene still has to be ready.
        if (_isPrepared || !isReady || rooms is not { IsMySceneReady: true })
            return;
        _isPrepared = true;
        var isMaster = IsMasterClient;
        SecondCamera.SortAxis = new Vector3(0, 0, -1);
        MainCamera.Node.Active = isMaster;
        SecondCamera.Node.Active = !isMaster;
        sActiveCamera = isMaster ? MainCamera : SecondCamera;
        // Handed over as a function, so the role is looked up at each use rather than fixed at the
        // value it has now.
        BaseItemCtrl.IsMasterClient = () => IsMasterClient;

        // The gate registers itself when it is instantiated on the network, so the result is not
        // kept here.
        AreaGate.Create(isMaster, isBot: false);
        var marker = isMaster ? mainCustomerTowerPosition : secondCustomerTowerPosition;
        var tower = NetworkObjects
            .Instantiate(
                TowerPosition.CENTER.GetTemplateName(),
                marker.Position,
                Quaternion.Identity,
                (int)BattleItemSpriteId.MyTower,
                (int)TowerPosition.CENTER
            )
            .Require<BaseTower>();
        tower.trTowerPosition = marker;
        (isMaster ? secondCustomerTowerPosition : mainCustomerTowerPosition).Active = false;
        // Comes last, so that the listener finds the camera chosen and this side's gate and tower
        // created.
        mListener?.OnGameReady();
    }

    /// <summary>A countdown that ends after the battle did brings no units.</summary>
    public void SpawnHero(BattleCard battleCard, Vector3 position)
    {
        if (mIsBattleFinished)
            return;
        // A card without a config, or without a count in it, brings one unit.
        foreach (var point in SpawnPositions(position, battleCard.config?.count ?? 1))
            Spawn(battleCard, point);
    }

    /// <summary>The cell itself, then a ring of radius 2 round it, turned the other way near the top edge.</summary>
    public static IEnumerable<Vector3> SpawnPositions(Vector3 position, int count)
    {
        List<Vector3> positions = [position];
        // The sign turns the ring. With a radius of 2, the second ring point lies at 60 degrees,
        // about 1.73 above the cell in Z; from a Z of 18 the angle is -60 and the point lies 1.73
        // below, away from the edge.
        var divisor = position.Z > 17 ? -180f : 180f;
        for (var i = 0; i < 6; i++)
        {
            var angle = i * 60 * MathF.PI / divisor;
            positions.Add(
                new Vector3(
                    position.X + BattleRules.SpawnRingRadius * MathF.Cos(angle),
                    0,
                    position.Z + BattleRules.SpawnRingRadius * MathF.Sin(angle)
                )
            );
        }
        // There are seven places, so a count of 3 gives the cell and the ring points at 0 and 60
        // degrees, and a count above 7 still gives 7. Clamping comes after, so units near an edge
        // may stand closer together than the ring.
        return positions.Take(count).Select(BattleField.Clamp);
    }

    public void SpawnCustomer()
    {
        var card = new BattleCard { id = -3, type = BattleCardType.Customer };
        var place = IsMasterClient ? BattleField.LeftCustomer : BattleField.RightCustomer;
        // Logged here because Spawn, which SpawnHero also uses, records nothing in the log.
        playLog.Played(card.type, place);
        Spawn(card, place);
    }

    protected override void OnCreated()
    {
        sInstance = this;
        base.OnCreated();
    }

    /// <summary>
    /// Without this the clock's signals would not reach CheckWinner or the energy bar.
    /// </summary>
    protected override void OnStarted() => gameTimer.mListener = this;

    private static void Spawn(BattleCard card, Vector3 position)
    {
        var node = NetworkObjects.Instantiate(UnitTemplates.HERO, position, Quaternion.Identity, card);
        // The card goes along with the instantiation and is also set directly on the hero created
        // here.
        node.Require<BaseHero>().SetBattleCard(card);
        node.Tag = BattleBotManager.OBJECT_TAG;
    }

    // The towers and gates of both sides, as each makes itself known.
    public void Register(BaseTower tower)
    {
        // Each place has its guarded case for this side first; the unguarded case after it then
        // means the rival's tower.
        var isMine = tower.IsMine;
        switch (tower.towerPosition)
        {
            case TowerPosition.CENTER when isMine:
                myCenterTower = tower;
                break;
            case TowerPosition.CENTER:
                enemyCenterTower = tower;
                break;
            case TowerPosition.LEFT when isMine:
                myLeftTower = tower;
                break;
            case TowerPosition.LEFT:
                enemyLeftTower = tower;
                break;
            case TowerPosition.RIGHT when isMine:
                myRightTower = tower;
                break;
            default:
                enemyRightTower = tower;
                break;
        }
    }

    public void Register(AreaGate gate)
    {
        if (gate.IsMine)
            myAreaGate = gate;
        else
            enemyAreaGate = gate;
    }
}
