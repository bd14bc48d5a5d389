/*
 * Checks that a panel held as a picture by PanelPicture looks like the same panel drawn live, and
 * when the pictures within it are baked. Pixels steps a frame and reads the screen; tests compare
 * such readings before and after a hold, a change or a release. With Screen.IsWindow off, a bake
 * is done within the frame; with it on, bakes run in the background and tests must wait for them.
 */
using System.Diagnostics;
using Marktide.Engine.Hosting;
using SkiaSharp;

namespace Marktide.Engine.Tests.Ui;

public sealed class PanelPictureTests : UiTest
{
    private static readonly Color _ink = new(0.2f, 0.4f, 0.9f);

    [Fact]
    public void HeldPanelLooksAsItWouldLiveAndFollowsItsLayout()
    {
        var (panel, label) = Panel();
        var picture = panel.Add(new PanelPicture());
        var live = Pixels();
        label.Text = "A much longer text than before";
        var longer = Pixels();
        label.Text = "Hello";

        picture.Hold(panel.LocalScale);
        Assert.Equal(live, Pixels(), _near);
        // A layout change under a held panel has its picture taken again.
        label.Text = "A much longer text than before";
        Assert.Equal(longer, Pixels(), _near);
        // Guards the checks above: if both texts looked alike, they would prove nothing.
        Assert.NotEqual(live, longer, _near);
    }

    [Fact]
    public void HeldPanelIsDrawnWhereItsScaleNowPutsIt()
    {
        var (panel, _) = Panel();
        panel.Add(new PanelPicture()).Hold(panel.LocalScale);
        Pixels();

        panel.LocalScale = new(0.5f);
        using var half = Host.TakePicture();

        // At half scale the 400 by 200 panel covers x 540 to 740 and y 310 to 410, so the first
        // two points lie inside it and the last, at x 750, outside.
        Assert.Equal((SKColor)_ink, half.GetPixel(640, 320));
        Assert.Equal((SKColor)_ink, half.GetPixel(640 + 90, 360));
        Assert.Equal(SKColors.Black, half.GetPixel(640 + 110, 360));
    }

    [Fact]
    public void PanelShrunkToNothingIsTakenOnlyOnceItShows()
    {
        var (panel, _) = Panel();
        var bakes = 0;
        using var white = new SKPaint { Color = SKColors.White };
        var dot = new Sprite(
            "dot",
            new(40, 40),
            canvas =>
            {
                bakes++;
                canvas.DrawCircle(20, 20, 18, white);
            }
        );
        panel.With(Sized(40, 40).With(new Image { Sprite = dot }));
        var rest = panel.LocalScale;
        var picture = panel.Add(new PanelPicture());

        // As a pop-in starts: the panel shows nothing yet, so nothing of it is baked or painted.
        picture.Hold(rest);
        panel.LocalScale = Vector3.Zero;
        var hidden = Pixels();
        Assert.Equal(0, bakes);
        Assert.All(hidden, pixel => Assert.Equal(SKColors.Black, pixel));

        panel.LocalScale = rest;
        var shown = Pixels();
        // The bake has finished by the end of the first frame that shows the panel, and happens
        // just once.
        Assert.Equal(1, bakes);
        picture.Release();
        // Once released the panel is drawn live again, which gives the picture something to be
        // measured against.
        Assert.Equal(Pixels(), shown, _near);
    }

    [Fact]
    public void HeldPanelKeepsItsPictureWhileANewPictureUnderItBakesThenShowsIt()
    {
        var (panel, _) = Panel();
        var picture = panel.Add(new PanelPicture());
        picture.Hold(panel.LocalScale);
        var before = Pixels();
        using var gate = new ManualResetEventSlim();
        using var white = new SKPaint { Color = SKColors.White };
        var slow = new Sprite(
            "slow",
            new(40, 40),
            canvas =>
            {
                // Holds the bake back until the gate opens. The limit keeps a failing test from
                // hanging, and it is longer than the 5 seconds allowed below, so a frame that
                // waited for the bake would be caught.
                gate.Wait(TimeSpan.FromSeconds(10));
                canvas.DrawCircle(20, 20, 18, white);
            }
        );

        Screen.IsWindow = true;
        try
        {
            // A reply fills the held panel with a picture that takes long to bake: the frame does not wait for it.
            panel.With(Sized(40, 40).With(new Image { Sprite = slow }));
            var waited = Stopwatch.StartNew();
            // While the bake is blocked, the panel must go on showing its old picture, without the
            // new child.
            Assert.Equal(before, Pixels(), _near);
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "The frame waited for the bake.");

            gate.Set();
            SpinWait.SpinUntil(() => slow.IsBakedAt(1), TimeSpan.FromSeconds(10));
            var after = Pixels();
            picture.Release();
            Assert.NotEqual(before, after, _near);
            Assert.Equal(Pixels(), after, _near);
        }
        finally
        {
            // Opens the gate even after a failed check, so that a waiting bake can end. The window
            // flag is shared by all tests and must be put back.
            gate.Set();
            Screen.IsWindow = false;
        }
    }

    [Fact]
    public void APanelBuiltAheadShowsItsSlicedPlateFromAPageWithNothingLeftToMake()
    {
        using var rim = new SKPaint { Color = SKColors.Red };
        using var middle = new SKPaint { Color = SKColors.Blue };
        var plate = new Sprite(
            "plate",
            new(40, 40),
            canvas =>
            {
                canvas.DrawRect(0, 0, 40, 40, rim);
                canvas.DrawRect(10, 10, 20, 20, middle);
            }
        )
        {
            // Keeps the outer 10 units unstretched, which matches the width of the red rim drawn
            // above.
            Border = 10,
        };
        var panel = Sized(300, 120).With(new Image { Sprite = plate });
        Root.With(panel);
        var rest = panel.LocalScale;
        var picture = panel.Add(new PanelPicture());

        Screen.IsWindow = true;
        try
        {
            // Built ahead, as a dialog is: held and shrunk to nothing, its pictures bake in the background.
            picture.Hold(rest);
            panel.LocalScale = Vector3.Zero;
            // The pixels are not needed; the call runs a frame, which starts the bakes although
            // the panel is hidden.
            Pixels();
            Assert.True(SpinWait.SpinUntil(() => plate.IsBakedNear(1), TimeSpan.FromSeconds(10)));

            panel.LocalScale = rest;
            using var shown = Host.TakePicture();
            // No bake may be left for the moment of showing, and no picture may be drawn outside a
            // page.
            Assert.Equal(0, FrameCounters.Bakes);
            Assert.Equal(0, FrameCounters.PicturesAlone);
            // The rim keeps its width and the middle is stretched.
            foreach (var x in (ReadOnlySpan<int>)[492, 788])
                Assert.Equal(SKColors.Red, shown.GetPixel(x, 360));
            foreach (var y in (ReadOnlySpan<int>)[302, 418])
                Assert.Equal(SKColors.Red, shown.GetPixel(640, y));
            // The panel covers x 490 to 790 and y 300 to 420, so the middle starts at x 500.
            // Stretched without a border, the rim would be 75 wide and x 505 would be red.
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(505, 360), (640, 360), (775, 405)])
                Assert.Equal(SKColors.Blue, shown.GetPixel(x, y));
        }
        finally
        {
            Screen.IsWindow = false;
        }
    }

    /// <summary>Alike but for the rounding of blended edges.</summary>
    private static readonly IEqualityComparer<SKColor[]> _near = EqualityComparer<SKColor[]>.Create(
        (a, b) => a!.Length == b!.Length && a.Zip(b).All(pair => Distance(pair.First, pair.Second) <= 3),
        pixels => pixels.Length
    );

    /// <summary>
    /// The largest difference in any one colour channel, so channels differing by 2, 1 and 4 give
    /// 4, which _near rejects. Alpha is not compared.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private (Node Panel, Label Label) Panel()
    {
        var label = new Label(_plain) { Text = "Hello" };
        var panel = Sized(400, 200).With(new Image { Plate = new Plate(_ink, 24) }).With(new Node().With(label));
        Root.With(panel);
        // Lays out and settles the panel before a test reads its scale or holds it.
        Host.Step();
        return (panel, label);
    }

    private SKColor[] Pixels()
    {
        // The step comes first so that changes made since the last frame are in the picture.
        Host.Step();
        using var picture = Host.TakePicture();
        return picture.Pixels;
    }
}
