/*
 * Sends icons flying to or from a header counter. Animate resolves the type to a sprite and a
 * counter and does nothing if either is missing; Fly then takes icons from poolQueue, and Return
 * puts each back when it lands. OnCreated fills the queue, so nothing flies before it has run, and
 * findCounter finds nothing until a screen sets it. An icon is either queued and inactive, or
 * active and in flight.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

/// <summary>Flies icons between a point of the screen and a counter of the header, from a pool made once.</summary>
public sealed class HeaderAnimationManager : Component
{
    public const string NAME = "HeaderAnimationManager";

    /// <summary>The city's own, under its header.</summary>
    public static HeaderAnimationManager sCity = null!;

    /// <summary>Where customers fly, when not to the city's population counter (a shop's own header has its own).</summary>
    public Node? customerTarget;

    /// <summary>Finds a counter of the header by name; the screen that holds the header sets it.</summary>
    public Func<string, Node?> findCounter = _ => null;

    /// <summary>
    /// Read only in OnCreated; a later change does not resize the pool.
    /// </summary>
    public int maxPoolCount = 24;
    /// <summary>
    /// Each icon draws its own duration between this and the maximum, so icons that start together
    /// tend to land one after another.
    /// </summary>
    public float minAnimDuration = 0.5f;
    public float maxAnimDuration = 1;
    public Func<float, float> easeType = Ease.InQuad;
    /// <summary>
    /// The farthest sideways shift of an icon's start: with 60, a flight from x 500 starts between
    /// 440 and 560.
    /// </summary>
    public float spread = 60;

    private readonly Queue<Node> poolQueue = new();
    private Vector3 targetPosition;

    public static string? GetTargetSprite(HeaderAnimationTargetType type) =>
        type switch
        {
            HeaderAnimationTargetType.MONEY => "money",
            HeaderAnimationTargetType.GEM => "gem",
            HeaderAnimationTargetType.CUSTOMER => "customer",
            HeaderAnimationTargetType.TOKEN => "token",
            HeaderAnimationTargetType.CUP => "cup",
            HeaderAnimationTargetType.EXP => "experience",
            _ => null,
        };

    /// <summary>
    /// The icons not in flight: with 24 in the pool and 5 under way, this is 19.
    /// </summary>
    public int FreeIcons => poolQueue.Count;

    public void Animate(HeaderAnimationTargetType type, Node source, int amount, bool isReverse) =>
        Animate(type, source.Position, amount, isReverse);

    public void AnimateMoney(Vector3 source, int amount, bool isReverse = false) =>
        Animate(HeaderAnimationTargetType.MONEY, source, amount, isReverse);

    public void AnimateGem(Vector3 source, int amount, bool isReverse = false) =>
        Animate(HeaderAnimationTargetType.GEM, source, amount, isReverse);

    public void AnimateCustomer(Vector3 source, int amount, bool isReverse = false) =>
        Animate(HeaderAnimationTargetType.CUSTOMER, source, amount, isReverse);

    public void AnimateExp(Vector3 source, int amount) => Animate(HeaderAnimationTargetType.EXP, source, amount, false);

    /// <summary>Icons beyond the free ones in the pool are left out; the pool never grows.</summary>
    public void Animate(HeaderAnimationTargetType type, Vector3 sourcePosition, int amount, bool isReverse)
    {
        // The sprite is looked up first, so a value without one stops here and does not reach the
        // expSlider fallback in TargetOf.
        if (GetTargetSprite(type) is not { } picture || TargetOf(type) is not { } counter)
            return;
        targetPosition = counter.Position;
        // The flight keeps these values, so a counter that moves later is not followed.
        var (from, to) = isReverse ? (targetPosition, sourcePosition) : (sourcePosition, targetPosition);
        Fly(picture, from, to, amount);
    }

    private void Fly(string picture, Vector3 from, Vector3 to, int amount)
    {
        // The amount is tested before the dequeue; the other way round, the last test would take
        // an icon out and lose it. An amount of 30 with 24 free icons flies 24, and zero or less
        // flies none.
        for (var i = 0; i < amount && poolQueue.TryDequeue(out var icon); i++)
        {
            icon.Require<Image>().Sprite = Resources.Sprite($"Image/Ui/{picture}");
            icon.Active = true;
            icon.Position = from + Vector3.UnitX * Chance.Range(-spread, spread);
            icon.MoveTo(to, Chance.Range(minAnimDuration, maxAnimDuration))
                .Eased(easeType)
                .OnComplete(() => Return(icon));
        }
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < maxPoolCount; i++)
        {
            var icon = Icon("money", 64).Centered();
            icon.SetParent(Node);
            icon.Active = false;
            poolQueue.Enqueue(icon);
        }
    }

    /// <summary>
    /// Runs for each icon that lands, so five icons play the sound five times.
    /// </summary>
    private void Return(Node icon)
    {
        icon.Active = false;
        poolQueue.Enqueue(icon);
        AudioManager.sInstance.Play(AudioType.BUTTON_CLICK);
    }

    /// <summary>
    /// A customerTarget, when set, replaces PopulationBar for customers only; the other types go to
    /// findCounter by name.
    /// </summary>
    private Node? TargetOf(HeaderAnimationTargetType type) =>
        type == HeaderAnimationTargetType.CUSTOMER && customerTarget != null
            ? customerTarget
            : findCounter(
                type switch
                {
                    HeaderAnimationTargetType.MONEY => "MoneyBar",
                    HeaderAnimationTargetType.GEM => "DiamondBar",
                    HeaderAnimationTargetType.CUSTOMER => "PopulationBar",
                    HeaderAnimationTargetType.TOKEN => "TokenBar",
                    HeaderAnimationTargetType.CUP => "LeaderboardBar",
                    _ => "expSlider",
                }
            );
}
