using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>Two banks of cloud that cover the map while it loads or changes, and part to reveal it.</summary>
public sealed class CloudCurtain : Component
{
    public const float DURATION = 1.2f;
    private const float PARTED = 1500;

    /// <summary>How far each bank's sky reaches over the other's, more than its rounded corners take.</summary>
    private const float SKY_OVERLAP = 400;

    private Node[] _left = [];
    private Node[] _right = [];

    public bool IsCovering { get; private set; } = true;

    /// <summary>
    /// Both skies lie under both banks' clouds, so that where the banks meet, neither sky cuts the other's clouds off
    /// along a straight line.
    /// </summary>
    public static Node Build()
    {
        return Stack(Sky("LeftSky", -1), Sky("RightSky", 1), Clouds("Left", -1), Clouds("Right", 1))
            .Named("CloudAnimator")
            .With(new CloudCurtain());

        static Node Sky(string name, int side) =>
            Stack()
                .Named(name)
                .On(Theme.Halo with { Radius = 160 })
                .Blocking()
                .Margin(left: side < 0 ? -120 : 960 - SKY_OVERLAP / 2, right: side < 0 ? 960 - SKY_OVERLAP / 2 : -120);

        static Node Clouds(string name, int side) =>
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
                .Margin(left: side < 0 ? -120 : 900, right: side < 0 ? 900 : -120);
    }

    /// <summary>"Close" covers the map and catches every touch on it; "Open" parts the clouds.</summary>
    public void SetTrigger(string trigger)
    {
        IsCovering = trigger == "Close";
        foreach (var bank in _left)
            Move(bank, IsCovering ? 0 : -PARTED);
        foreach (var bank in _right)
            Move(bank, IsCovering ? 0 : PARTED);
        foreach (var image in Node.GetAllInChildren<Image>())
            image.CatchesPointer = IsCovering;
    }

    protected override void OnCreated()
    {
        _left = [Node.Find("LeftSky")!, Node.Find("Left")!];
        _right = [Node.Find("RightSky")!, Node.Find("Right")!];
    }

    private static void Move(Node bank, float x)
    {
        bank.Active = true;
        Tween.CancelAll(bank);
        bank.OffsetTo(new(x, 0), DURATION).Eased(Ease.InOutQuad).OnComplete(() => bank.Active = x == 0);
    }
}
