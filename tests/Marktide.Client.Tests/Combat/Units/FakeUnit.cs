/*
 * Stands in for a fighting unit in view and rule tests. It records strikes, blows and the latest
 * frame for the test to read, and answers the interfaces' questions from properties that the test
 * sets or with fixed values. It never moves, attacks or loses health by itself.
 */
namespace Marktide.Client.Tests.Combat.Units;

/// <summary>A unit that only notes what its view tells it.</summary>
public sealed class FakeUnit : ISingleViewedUnit, IBattleViewedUnit, IBattleItemObjectProtocol
{
    public List<double> Strikes { get; } = [];
    public List<int> Blows { get; } = [];
    public int Frame { get; private set; }
    /// <summary>
    /// The callbacks to run on a hit; a test invokes it to play the blow. It is null when nobody
    /// listens.
    /// </summary>
    public Action? Hit { get; private set; }
    public SingleItemAttackType Side { get; set; }
    public int Health { get; init; }
    public int MaxHealth { get; init; } = 100;
    public bool IsTower { get; init; }
    public bool IsBot { get; init; }
    public Node? attackPos { get; set; }
    /// <summary>
    /// Position and lifetime are two separate nodes here: moving tr leaves go where it is, and
    /// IsGone follows go alone.
    /// </summary>
    public Node tr { get; set; } = new();
    public Node go { get; set; } = new();
    public bool IsGone => go.IsGone;

    public void OnAnimationFrameChanged(int frame, int frameCount) => Frame = frame;

    /// <summary>
    /// Notes the game time of the strike, so that a test can check the pauses between strikes and
    /// not just their number.
    /// </summary>
    public void OnStartAttackAnimation() => Strikes.Add(GameClock.Time);

    /// <summary>
    /// Assigning replaces what was there, so callbacks added earlier are lost; the Add method below
    /// joins its callback to them.
    /// </summary>
    public void SetListener(IBaseBattleItemObjectListener listener) => Hit = listener.OnHitReceived;

    public void AddHitReceviedActionHandler(Action callback) => Hit += callback;

    public void RemoveHitReceivedActionHandler(Action callback) => Hit -= callback;

    public SingleItemAttackType GetSingleItemAttackType() => Side;

    /// <summary>
    /// The rate goes back unchanged, so animation timing in tests follows the given frames per
    /// second.
    /// </summary>
    public float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public bool IsAttackable() => true;

    public bool IsMineOverride() => !IsBot;

    public bool IsBotOverride() => IsBot;

    public int GetMaxHealth() => MaxHealth;

    public int GetCurrentHealth() => Health;

    public int GetForce() => 0;

    public bool IsMovable() => false;

    public float GetMovementSpeed() => 0;

    public void OnFight() { }

    public float GetAttackRange() => 0;

    public bool IsRangedAttack() => false;

    public float GetAttackDelay() => 0;

    public bool IsAirCraft() => false;

    public bool IsBuildingOnlyAttack() => false;

    public bool ApplyDamage(int damage)
    {
        // The blow is noted but Health stays as it was, and the answer is false however large the
        // damage.
        Blows.Add(damage);
        return false;
    }

    public Component? GetCollider() => null;
}
