/*
 * Checks that SteadyPicture draws a part from a stored picture while nothing under it changes, and
 * paints it as usual otherwise. Tests build a Part, run frames with Pixels(), and read
 * WasDrawnFromPicture and Takes to see which way was used. Live() renders the same scene with
 * pictures switched off, as the reference. Both methods step the host, so the number and order of
 * these calls decide what the flags and counts say.
 */
using SkiaSharp;

namespace Marktide.Engine.Tests.Ui;

public sealed class SteadyPictureTests : UiTest
{
    private static readonly Color _ink = new(0.2f, 0.4f, 0.9f);
    private static readonly Sprite _dot = new("dot", new(20, 20), canvas => canvas.Clear(SKColors.Orange));
    private static readonly Sprite _square = new("square", new(20, 20), canvas => canvas.Clear(SKColors.Lime));

    /// <summary>
    /// Hands out the names alone; the test looks the action up by its name. It is computed on each
    /// read, so it does not depend on _change being initialised before it.
    /// </summary>
    public static TheoryData<string> Changes => [.. _change.Keys];

    /// <summary>Each changes something under the held part that its picture shows.</summary>
    private static readonly Dictionary<string, Action<Part>> _change = new()
    {
        ["a counter ticks"] = part => part.Label.Text = "1,235",
        ["a text's colour"] = part => part.Label.Color = Color.Black,
        ["an icon's picture"] = part => part.Icon.Sprite = _square,
        ["an icon's tint"] = part => part.Icon.Color = new(0.5f, 0.5f, 1),
        ["an icon greyed"] = part => part.Icon.IsGrey = true,
        ["a plate"] = part => part.Back.Plate = new Plate(Color.White, 24),
        ["a bar fills"] = part => part.Icon.FillAmount = 0.5f,
        ["a badge appears"] = part => part.Badge.Active = true,
        ["an icon hides"] = part => part.Icon.Node.Active = false,
        ["a graphic switched off"] = part => part.Icon.Enabled = false,
        ["a group fades"] = part => part.Group.Alpha = 0.5f,
        ["a button pulses"] = part => part.Icon.Node.LocalScale = new(1.3f),
        ["an icon turns"] = part => part.Icon.Node.Angle = 30,
        ["an icon is nudged"] = part => part.Icon.Node.Box.Offset = new(12, 0),
        ["the part moves"] = part => part.Node.Box.Offset = new(0, -40),
        ["the layout"] = part => part.Node.Box.Width = 520,
        ["a padding"] = part => part.Label.Node.Box.Padding = new Insets(60, 0, 0, 0),
        ["a child added"] = part => part.Node.With(Sized(30, 30).With(new Image { Sprite = _square })),
        ["a child moved first"] = part => part.Label.Node.SiblingIndex = 0,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ChangeUnderAHeldPartIsDrawnInTheNextFrame(string change)
    {
        var part = Hold();
        _change[change](part);

        // The very first frame after the change has to show it; a stale picture would differ from
        // the live one here.
        var shown = Pixels();
        Assert.Equal(Live(), shown, _near);
        // Painted as usual while it changes, and taken again once it holds still.
        var takes = part.Picture.Takes;
        // The count was read after the change had been drawn. Two still frames are then enough for
        // exactly one new take, and the last comparison is made with that new picture.
        Pixels();
        Pixels();
        Assert.True(part.Picture.WasDrawnFromPicture);
        Assert.Equal(takes + 1, part.Picture.Takes);
        Assert.Equal(shown, Pixels(), _near);
    }

    [Fact]
    public void HeldPartLooksAsPaintedAndIsNotTakenAgainWhileItStandsStill()
    {
        var part = Hold();
        // Hold has already caused the one take, so the count must still be 1 after six more
        // frames.
        for (var i = 0; i < 5; i++)
            Pixels();
        var held = Pixels();
        Assert.True(part.Picture.WasDrawnFromPicture);
        Assert.Equal(1, part.Picture.Takes);
        Assert.Equal(Live(), held, _near);
    }

    [Fact]
    public void PartThatChangesInEveryFrameIsPaintedAsUsual()
    {
        var part = Hold();
        for (var i = 0; i < 6; i++)
        {
            // The text differs from that of the frame before in every round, the first included,
            // so no frame finds the part at rest. The one take counted below is the one from Hold.
            part.Label.Text = $"{i}";
            Pixels();
            Assert.False(part.Picture.WasDrawnFromPicture);
        }
        Assert.Equal(1, part.Picture.Takes);
    }

    [Fact]
    public void PartWithSomethingThatMovesByItselfIsPaintedAsUsual()
    {
        var part = Hold();
        // A shine and a bouncing text go on moving without any property being set, so a stored
        // picture would freeze them. The second frame matters in both cases: by then the setting
        // of the property itself is past.
        part.Icon.Shines = true;
        Pixels();
        Pixels();
        Assert.False(part.Picture.WasDrawnFromPicture);
        part.Icon.Shines = false;
        part.Label.Text = "<bounce>1,234</bounce>";
        Pixels();
        Pixels();
        Assert.False(part.Picture.WasDrawnFromPicture);
    }

    // A part in the world, such as a bubble over a building, keeps its picture while the view pans and moves with it;
    // it is not taken where the window cuts it, since the picture would stay cut wherever the view went.
    [Fact]
    public void PartInTheWorldKeepsItsPictureWhileTheViewPansAndIsNotTakenWhereTheWindowCutsIt()
    {
        // A camera of size 3.6 shows 7.2 units over 720 pixels, which is 100 pixels a unit. With
        // the canvas scaled by 0.01, one canvas unit is one pixel, and the window reaches 6.4
        // units to either side.
        var camera = Stage.Add(new Node { LocalPosition = new(0, 0, -10) }).Add(new Camera { Size = 3.6f });
        var world = Stage.Add(
            new Node { Box = { Width = 600, Height = 300 }, LocalScale = new(0.01f) }.With(
                new Canvas { IsInWorld = true }
            )
        );
        var part = new Part(world);
        Host.Step();
        Pixels();
        Pixels();
        Assert.True(part.Picture.WasDrawnFromPicture);

        foreach (var pan in (ReadOnlySpan<float>)[0.5f, 1.23f])
        {
            // The pans add up, to 1.73 units sideways and 0.6 up at the end. That is 173 pixels,
            // so the part, 200 to either side of its middle, stays whole in the window.
            camera.Node.LocalPosition += new Vector3(pan, 0.3f, 0);
            var panned = Pixels();
            Assert.True(part.Picture.WasDrawnFromPicture);
            Assert.Equal(1, part.Picture.Takes);
            Assert.Equal(Live(), panned, _near);
        }

        // A picture taken whole is drawn where the window cuts it; one to be taken there is not.
        camera.Node.LocalPosition = new(5.5f, 0, -10);
        // At 5.5 units the part's left edge lies at -7.5, beyond the window's -6.4. Live() is
        // evaluated first, so the flag read next belongs to the frame that may use pictures.
        Assert.Equal(Live(), Pixels(), _near);
        Assert.True(part.Picture.WasDrawnFromPicture);
        // Makes the stored picture out of date while the part is cut, so a new one would be needed
        // but must not be taken.
        part.Label.Text = "1,235";
        for (var i = 0; i < 4; i++)
        {
            // Pixels() comes before Live() here, as the flag has to be read before a frame runs
            // with pictures off.
            var cut = Pixels();
            Assert.False(part.Picture.WasDrawnFromPicture);
            Assert.Equal(Live(), cut, _near);
        }
        Assert.Equal(1, part.Picture.Takes);

        // Nor is it taken beyond the window, where it paints nothing, to be drawn as nothing once the view returns.
        camera.Node.LocalPosition = new(40, 0, -10);
        // Enough still frames for a take, were one allowed. An empty picture taken here would show
        // up as a missing part in the comparison below.
        Pixels();
        Pixels();
        Pixels();
        camera.Node.LocalPosition = new(0, 0, -10);
        Assert.Equal(Live(), Pixels(), _near);
    }

    /// <summary>
    /// Returns a part that is already drawn from its picture, with one take made. Tests rely on
    /// that start when they expect a count of 1.
    /// </summary>
    private Part Hold()
    {
        Part part = new(Root);
        Host.Step();
        Pixels();
        Pixels();
        Assert.True(part.Picture.WasDrawnFromPicture);
        return part;
    }

    /// <summary>The window as it looks with every part painted as usual.</summary>
    private SKColor[] Live()
    {
        // The switch is static and affects all parts, so it is set back in a finally block; a
        // frame that throws would otherwise leave pictures off for the tests that follow.
        SteadyPicture.IsUsed = false;
        try
        {
            return Pixels();
        }
        finally
        {
            SteadyPicture.IsUsed = true;
        }
    }

    private SKColor[] Pixels()
    {
        // Reading the window also advances it by a frame, so two calls in a row are two frames.
        Host.Step();
        using var picture = Host.TakePicture();
        return picture.Pixels;
    }

    /// <summary>Alike but for the rounding of blended edges, which a picture blends twice.</summary>
    private static readonly IEqualityComparer<SKColor[]> _near = EqualityComparer<SKColor[]>.Create(
        (a, b) => a!.Length == b!.Length && a.Zip(b).All(pair => Distance(pair.First, pair.Second) <= 8),
        pixels => pixels.Length
    );

    /// <summary>
    /// Takes the largest difference of the three colour channels and ignores alpha. (200, 100, 50)
    /// and (204, 91, 50) are 9 apart, which is over the limit of 8.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>A header-like row: a plate with an icon, a counter and a hidden badge, under a canvas group.</summary>
    private sealed class Part
    {
        public Part(Node root)
        {
            Back = new Image { Plate = new Plate(_ink, 24) };
            Icon = new Image { Sprite = _dot };
            Label = new Label(_plain) { Text = "1,234" };
            Group = new CanvasGroup();
            Badge = Sized(24, 24).With(new Image { Plate = new Plate(Color.Rgb(0xE03030), 12) });
            Badge.Box.IsFloating = true;
            Badge.Box.AlignX = Align.End;
            Badge.Box.AlignY = Align.Start;
            // Starts hidden, so that making it active is a change the tests can apply.
            Badge.Active = false;
            // The plate and the group sit on the row node itself, next to the picture, while icon,
            // label and badge are children. Changes on the held node and below it are thus both
            // covered.
            Node = Sized(400, 100, Flow.Row)
                .With(Back)
                .With(Group)
                .With(Sized(60, 60).With(Icon), Sized(null, null).With(Label), Badge);
            Node.Box.Gap = 20;
            Node.Box.Padding = 20;
            Picture = Node.Add(new SteadyPicture());
            root.With(Node);
        }

        public Node Node { get; }
        public Image Back { get; }
        public Image Icon { get; }
        public Label Label { get; }
        public CanvasGroup Group { get; }
        public Node Badge { get; }
        public SteadyPicture Picture { get; }
    }
}
