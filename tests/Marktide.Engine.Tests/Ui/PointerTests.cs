/*
 * Feeds pointer, wheel and keyboard events to a 1280 by 720 canvas and checks which node answers
 * them. Events go in through Send, Click and Drag, which step frames until the input queue is
 * empty; the tests then read Pointer, Input, Canvas.HitTest or the state of the control. Buttons
 * made by CountingButton share one counter, so a test tells them apart by where it clicks.
 */
namespace Marktide.Engine.Tests.Ui;

public class PointerTests : UiTest
{
    /// <summary>
    /// The centre of the root canvas, where a node without an offset lies.
    /// </summary>
    private static readonly Vector2 _middle = new(640, 360);

    private int _clicks;

    [Fact]
    public void AClickWithinOneFrameReachesTheNearestHandlerEvenWithNoDepth()
    {
        var face = Sized(50, 50).With(new Image { CatchesPointer = true });
        var button = CountingButton().With(face);
        // With a zero on one axis the node's matrix has no inverse in three dimensions, yet the
        // hit must still be found in the plane.
        button.LocalScale = new(1, 1, 0);
        Root.With(button);

        Click(_middle);
        // The face is what the pointer lies on; the button above it in the tree is the nearest
        // node that handles the click.
        Assert.Equal((1, face, button), (_clicks, Pointer.Under, Pointer.Clickable));

        // A press on the button with its release in the far corner is no click. The count of 1 at
        // the end covers both this and the click on the group that is not interactable.
        Send(new InputEvent.Button(_middle, true), new InputEvent.Button(Vector2.Zero, false));
        button.Add(new CanvasGroup { Interactable = false });
        Click(_middle);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// A window manager that takes the pointer for a resize keeps the release of the press that began it. The next
    /// click is the player's own: it must not be lost, nor click where the lost press was.
    /// </summary>
    [Fact]
    public void APressWhoseReleaseWasLostGivesWayToTheNextClick()
    {
        var (left, right) = (CountingButton(100), CountingButton(100));
        left.LocalPosition = new(-300, 0, 0);
        Root.With(left, right);
        var edge = _middle + new Vector2(-300, 0);

        // This press gets no release. The left button spans x from 290 to 390, so the edge at 340
        // is inside it and the middle at 640 is not.
        Send(new InputEvent.Button(edge, true));
        // Reported by hand and followed by a single step, because Send would run on until the
        // queue is empty and the frame with the cancelled touch would be gone. The new press is
        // not yet held in that frame; it counts once its release arrives.
        Input.Report(new InputEvent.Button(_middle, true));
        Host.Step();
        Assert.Equal((false, false, true), (Input.PointerHeld, Input.PointerUp, Input.PointerCanceled));
        Assert.Equal([new Touch(edge, TouchPhase.Canceled)], Input.Touches);
        Send(new InputEvent.Button(_middle, false));
        Assert.Equal(1, _clicks);
        Assert.False(Input.PointerHeld);

        // The same loss again, now with the next click on the same spot: the count rises by one,
        // from 1 to 2, not by two.
        Send(new InputEvent.Button(edge, true));
        Click(edge);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void ATapOnTheSeeThroughHalfOfAPictureWithAThresholdFallsThrough()
    {
        // The left half of the picture is painted, the right half is empty.
        var halves = new Sprite(
            "halves",
            new(2, 1),
            canvas => canvas.DrawRect(0, 0, 1, 1, new() { Color = SkiaSharp.SKColors.Red })
        );
        var image = new Image { CatchesPointer = true, Sprite = halves };
        Root.With(Sized(200, 100).With(image));
        // Each point is the middle of one half of the picture, which is 200 wide.
        var (left, right) = (_middle - new Vector2(50, 0), _middle + new Vector2(50, 0));

        Assert.Equal([image.Node, image.Node], [Canvas.HitTest(left), Canvas.HitTest(right)]);
        // Without a threshold the whole rectangle catches the pointer. At 0.5 the empty half, with
        // an alpha of 0, no longer does, and nothing lies behind it.
        image.AlphaHitThreshold = 0.5f;
        Assert.Equal([image.Node, null], [Canvas.HitTest(left), Canvas.HitTest(right)]);
    }

    [Fact]
    public void APopupUnderAClippedViewCoversTheWindowAndKeepsItsPressesToItself()
    {
        // The popup has a canvas of its own, so neither the size nor the clipping of the 200 by
        // 200 button above it applies: it is still hit at (5, 5). Its press must not climb to that
        // button either.
        var popup = new Node().With(new Canvas()).With(new Image { CatchesPointer = true });
        var view = CountingButton().With(popup);
        view.Box.Clips = true;
        Root.With(view);

        Click(_middle);

        Assert.Equal(0, _clicks);
        Assert.Equal(popup, Canvas.HitTest(new(5, 5)));
    }

    [Fact]
    public void ADragGoesToTheScrollViewOfItsDirectionAndIsNoClick()
    {
        // The strip is 600 wider than the inner view, and the inner view 600 higher than the outer
        // one, so each view has its own direction to scroll in.
        var strip = Sized(900, 200).With(CountingButton(900));
        var inner = Sized(300, 900).With(strip).Add(new ScrollView(strip, isHorizontal: true));
        var outer = Sized(300, 300).With(inner.Node).Add(new ScrollView(inner.Node));
        Root.With(outer.Node);
        // Starting away from the end leaves the vertical drag room to move: 300 and 40 make 340.
        outer.Position = 300;

        Drag(new(-60, 0));
        Assert.Equal((60, 300), (inner.Position, outer.Position));
        Drag(new(0, 40));
        Assert.Equal((340, 0), (outer.Position, _clicks));

        // A turn far larger than the content must stop at the end of the range.
        Send(new InputEvent.Wheel(-50));
        Run(2);
        Assert.Equal(inner.Range, inner.Position);
        // This point is 200 left of the middle, while the outer view reaches 150. The strip
        // extends that far but is clipped there, so it must not be hit.
        Assert.Null(Canvas.HitTest(_middle + new Vector2(-200, 0)));
    }

    [Fact]
    public void ASliderClampsAndReportsChangesByCodeAndByHand()
    {
        List<float> reported = [];
        var slider = Sized(200, 40).With(new SliderGrip()).Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += reported.Add;
        Root.With(slider.Node);

        // 99 is clamped to 10 and reported. 11 is clamped to 10 as well, which changes nothing and
        // so is not reported. The click lands 59 units along a width of 200, which is 2.95 of 10
        // and rounds to 3.
        slider.Value = 99;
        slider.Value = 11;
        Click(_middle - new Vector2(41, 0));

        Assert.Equal([10, 3], reported);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretUpToItsLimit()
    {
        var label = new Label(_plain);
        var field = Sized(200, 40).With(new Node().With(label)).Add(new TextField(label) { MaxLength = 5 });
        Root.With(field.Node);

        Click(_middle);
        // The tab is dropped, leaving four letters. Left puts the caret before the last one, and
        // Backspace removes the x.
        Send(new InputEvent.Text("ığx\tş"), new InputEvent.KeyPress(Key.Left), new InputEvent.KeyPress(Key.Backspace));
        // Three letters stand and the limit is five, so two of these go in at the caret and the
        // third is dropped.
        Send(new InputEvent.Text("İÇÖ"));
        // A click elsewhere takes the focus away, so the Backspace that follows must change
        // nothing.
        Click(Vector2.Zero);
        Send(new InputEvent.KeyPress(Key.Backspace));

        Assert.Equal("ığİÇş", label.Text);
    }

    private Node CountingButton(float width = 200)
    {
        var button = Sized(width, 200).Add<Button>();
        button.Clicked += () => _clicks++;
        return button.Node;
    }

    private void Drag(Vector2 way)
    {
        Send(new InputEvent.Button(_middle, true), new InputEvent.Move(_middle + way));
        Run(0.5f);
        Send(new InputEvent.Button(_middle + way, false));
    }
}
