namespace Marktide.Client.City.Map;

/// <summary>Two banks of cloud that cover the map while it loads or changes, and part to reveal it.</summary>
public sealed class CloudCurtain : Component
{
    public const float DURATION = 1.2f;
    private const float PARTED = 1500;

    private Node mLeft = null!;
    private Node mRight = null!;

    public bool IsCovering { get; private set; } = true;

    public static Node Build()
    {
        return Stack(Bank("Left", -1), Bank("Right", 1)).Named("CloudAnimator").With(new CloudCurtain());

        static Node Bank(string name, int side) =>
            Stack(
                    Grid(
                        3,
                        -60,
                        Enumerable
                            .Range(0, 12)
                            .Select(i => Icon("cloud", 420).Margin(top: i % 2 * 60, left: (i / 3) % 2 * side * 90))
                    )
                )
                .Named(name)
                .On(Theme.Halo with { Radius = 160 })
                .Blocking()
                .Margin(left: side < 0 ? -120 : 900, right: side < 0 ? 900 : -120);
    }

    /// <summary>"Close" covers the map and catches every touch on it; "Open" parts the clouds.</summary>
    public void SetTrigger(string trigger)
    {
        IsCovering = trigger == "Close";
        Move(mLeft, IsCovering ? 0 : -PARTED);
        Move(mRight, IsCovering ? 0 : PARTED);
        foreach (var image in Node.GetAllInChildren<Image>())
            image.CatchesPointer = IsCovering;
    }

    protected override void OnCreated()
    {
        mLeft = Node.Find("Left")!;
        mRight = Node.Find("Right")!;
    }

    private static void Move(Node bank, float x)
    {
        bank.Active = true;
        Tween.CancelAll(bank);
        bank.OffsetTo(new(x, 0), DURATION).Eased(Ease.InOutQuad).OnComplete(() => bank.Active = x == 0);
    }
}
