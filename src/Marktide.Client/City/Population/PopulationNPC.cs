/*
 * Moves one walker or car between its target points and turns its picture to match. Prepare needs
 * the PathFollower that OnCreated finds, and picks the sprite and the first target. From then on
 * each frame updates the picture from the movement and steps the target state: choose, travel,
 * arrive, choose again. Cars run through the targets in order and back, walkers pick at random.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.City;

/// <summary>A walker or a car of the city, going from one target point to the next.</summary>
public sealed class PopulationNPC : Component
{
    public BaseSingleItemCtrl renderController = null!;

    private PathFollower mPathFollower = null!;
    /// <summary>
    /// Zero until Prepare has picked a sprite, and OnFrame does nothing while it is zero.
    /// </summary>
    private int mBattleItemSpriteId;
    private PopulationNpcType mPopulationNpcType;
    private Vector3 previousPosition;
    private Vector3[] targets = [];
    /// <summary>
    /// UpdateOrderlyTarget moves this on as soon as a path is set, so it then points at the car's
    /// next target, not the one being driven to.
    /// </summary>
    private int mCurrentTargetIndex;
    private bool isTargetReached;
    private bool isTargetFound;
    private bool mIsReverse;
    private readonly DecorationSeeThrough _seeThrough = new();

    public int CurrentTargetIndex => mCurrentTargetIndex;
    public Vector3? Destination => mPathFollower.Destination;
    public PopulationNpcType Type => mPopulationNpcType;

    public void Prepare(PopulationNpcType npcType, Vector3[] npcTargets, int currentTargetIndex)
    {
        mPopulationNpcType = npcType;
        mBattleItemSpriteId = npcType.GetRandomBattleItemSpriteId();
        renderController.SetItemData(mBattleItemSpriteId, false);
        targets = npcTargets;
        UpdateTarget();
        // A car's first destination is always the first target; it goes on from its own index after that.
        mCurrentTargetIndex = Math.Clamp(currentTargetIndex, 0, Math.Max(0, targets.Length - 1));
    }

    /// <summary>
    /// A walker gets a new random target here, while a car searches a path to the target at its
    /// index and keeps the index.
    /// </summary>
    public void RefreshPath()
    {
        if (targets.Length == 0)
            return;
        if (mPopulationNpcType == PopulationNpcType.CAR)
            UpdateOrderlyTarget(onlyUpdate: true);
        else
            UpdateRandomTarget();
    }

    protected override void OnCreated()
    {
        previousPosition = Node.Position;
        mPathFollower = Node.Require<PathFollower>();
        renderController.SetState(Common.State.IDLE);
        renderController.SetDirection(Common.Direction.BOTTOM);
    }

    protected override void OnFrame()
    {
        if (mBattleItemSpriteId == 0)
            return;
        UpdateRenderState();
        UpdateTarget();
        if (mPopulationNpcType == PopulationNpcType.CUSTOMER)
            _seeThrough.Update(Node.Position);
    }

    private void UpdateRenderState()
    {
        var isWalking = Node.Position != previousPosition;
        previousPosition = Node.Position;
        var state = isWalking ? Common.State.WALK : Common.State.IDLE;
        if (renderController.state != state)
            renderController.SetState(state);
        var toTarget = mPathFollower.SteeringPoint - Node.Position;
        // With the steering point right at the node there is no heading, so the last direction
        // stays.
        if (toTarget.X == 0 && toTarget.Z == 0)
            return;
        // Atan2 gives -180 to 180 degrees; a negative angle gets a full turn added, so -90 becomes
        // 270.
        var angle = float.RadiansToDegrees(MathF.Atan2(toTarget.Z, toTarget.X));
        var direction = CommonDirectionExtensions.GetDirectionByRange(angle < 0 ? angle + 360 : angle);
        // A car shows a diagonal picture for each of the four straight headings.
        if (mPopulationNpcType == PopulationNpcType.CAR)
            direction = direction switch
            {
                Common.Direction.BOTTOM or Common.Direction.RIGHT => Common.Direction.BOTTOM_RIGHT,
                Common.Direction.TOP or Common.Direction.LEFT => Common.Direction.TOP_LEFT,
                _ => direction,
            };
        if (renderController.direction != direction)
            renderController.SetDirection(direction);
    }

    /// <summary>
    /// An arrival takes three calls to lead on: the first sets isTargetReached, the second clears
    /// isTargetFound, the third picks the next target.
    /// </summary>
    private void UpdateTarget()
    {
        if (targets.Length == 0)
            return;
        if (!isTargetFound)
        {
            if (mPopulationNpcType == PopulationNpcType.CAR)
                UpdateOrderlyTarget(onlyUpdate: false);
            else
                UpdateRandomTarget();
        }
        else if (isTargetReached)
            isTargetFound = false;
        else if (mPathFollower.HasArrived)
            isTargetReached = true;
    }

    private void UpdateOrderlyTarget(bool onlyUpdate)
    {
        mCurrentTargetIndex = Math.Clamp(mCurrentTargetIndex, 0, targets.Length - 1);
        Follow(targets[mCurrentTargetIndex]);
        if (onlyUpdate || targets.Length < 2)
            return;
        // The index turns round at both ends without repeating the end: three targets from index 0
        // are visited 0, 1, 2, 1, 0, 1.
        var last = targets.Length - 1;
        if (!mIsReverse)
        {
            if (mCurrentTargetIndex >= last)
                (mIsReverse, mCurrentTargetIndex) = (true, last - 1);
            else
                mCurrentTargetIndex++;
        }
        else if (mCurrentTargetIndex <= 0)
            (mIsReverse, mCurrentTargetIndex) = (false, 1);
        else
            mCurrentTargetIndex--;
    }

    /// <summary>
    /// May pick the same point again; the callers make sure that targets is not empty.
    /// </summary>
    private void UpdateRandomTarget() => Follow(targets[Chance.Range(0, targets.Length)]);

    private void Follow(Vector3 target)
    {
        mPathFollower.Destination = target;
        mPathFollower.SearchPath();
        (isTargetFound, isTargetReached) = (true, false);
    }
}
