/*
 * Checks sizes and places from the layout, the fitting of labels and the cost of idle frames.
 * Boxes are read straight after a change, with no frame stepped between, so reading one must bring
 * the layout up to date. Screen bounds are those of a 1280 by 720 screen whose y grows upwards.
 */
using SkiaSharp;

namespace Marktide.Engine.Tests.Ui;

public class LayoutTests : UiTest
{
    [Fact]
    public void ARowSharesWhatIsLeftAndFollowsItsChildrenAtOnce()
    {
        Node first = Sized(100, 20),
            one = new() { Box = { Grow = 1 } },
            two = new() { Box = { Grow = 2 } };
        var row = Sized(440, 60, Flow.Row).With(first, one, two);
        (row.Box.Gap, row.Box.Padding) = (10, 10);
        Root.With(row);

        Assert.Equal((new(430, 350), new(530, 370)), first.Box.ScreenBounds);
        // Of 440, padding takes 20, two gaps 20 and the first child 100; the 300 left is shared 1
        // to 2. The height is 60 less 20 of padding.
        Assert.Equal([new(100, 40), new Vector2(200, 40)], [one.Box.Size, two.Box.Size]);

        first.Active = false;
        // With the first child inactive its gap goes too: 440 - 20 - 10 leaves 410, a third of it
        // for this child.
        Assert.Equal(410 / 3f, one.Box.Size.X, 0.01f);
    }

    [Fact]
    public void AGridIsAsTallAsItsRows()
    {
        var grid = Sized(310, null, Flow.Grid).With(Sized(null, 40), Sized(null, 70), Sized(null, 50));
        (grid.Box.Columns, grid.Box.Gap, grid.Box.AlignY) = (2, 10, Align.Start);
        Root.With(grid);

        // The rows are as tall as their tallest cells, 70 and 50, and with the gap of 10 make 130.
        Assert.Equal(new(310, 130), grid.Box.Size);
        // The grid hangs from the top at 720, so its second row spans 640 down to 590. Each column
        // is (310 - 10) / 2 = 150 wide.
        Assert.Equal((new(485, 590), new(635, 640)), grid.Children[2].Box.ScreenBounds);
    }

    [Theory]
    [InlineData(Flow.Row)]
    [InlineData(Flow.Column)]
    [InlineData(Flow.Grid)]
    public void AReversedGroupPlacesItsLastChildFirstAndKeepsItsChildrenInOrder(Flow flow)
    {
        Node a = Sized(40, 40),
            b = Sized(40, 40),
            c = Sized(40, 40);
        var group = Sized(200, 200, flow).With(a, b, c);
        (group.Box.Columns, group.Box.Reverse, group.Box.AlignY) = (3, true, Align.Start);
        Root.With(group);

        var (x, y) = (a.Box.ScreenBounds.Min, c.Box.ScreenBounds.Min);
        // A greater y is higher on the screen, so in a column the last child stands above the
        // first.
        Assert.True(flow == Flow.Column ? y.Y > x.Y : y.X < x.X, $"{flow}: C at {y}, A at {x}");
        Assert.Equal([a, b, c], group.Children);
    }

    [Fact]
    public void ALabelWrapsToGrowOrShrinksToFitAndFollowsTheLanguage()
    {
        var label = new Label(_plain) { Text = "one <b>two</b> <color=#f00>three</color> <i>" };
        Root.With(Sized(150, 400, Flow.Column).With(new Node().With(label)));
        var oneLine = label.Node.Box.Size.Y;
        // Known tags are taken out of the plain text, while the lone <i> is kept as written.
        Assert.Equal("one two three <i>", label.PlainText);
        Assert.False(label.Overflows);

        label.Wraps = true;
        Assert.Equal(2 * oneLine, label.Node.Box.Size.Y);

        // One long word offers no place to break, so wrapping cannot make it fit.
        label.Text = new string('W', 30);
        Assert.True(label.Overflows);

        label.Term = "YES";
        Terms.Language = "English";
        Assert.Equal("Yes", label.Text);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothingAndLaysNothingOut()
    {
        var sprite = new Sprite("dot", new(8, 8), canvas => canvas.Clear(SKColors.Red));
        var button = Sized(200, 900)
            .With(
                new Image
                {
                    Plate = new(Color.White, 9) { Gloss = 0.3f, OutlineWidth = 2 },
                }
            )
            .With(new Button());
        button.With(new Node().With(new Label(_plain with { OutlineWidth = 0.1f }) { Text = "<bounce>Hi</bounce>" }));
        button.With(new Node().With(new Image { Sprite = sprite, IsGrey = true }));
        Root.With(Sized(300, 300).With(button).With(new ScrollView(button)));
        Stage.Add(new Node().With(new Camera()).With(new WorldSprite { Sprite = sprite }));
        Send(new InputEvent.Move(Screen.Size / 2));
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        (long, long) Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                Host.Step();
                Host.Paint(canvas);
            }
            return (GC.GetAllocatedBytesForCurrentThread(), Layout.ArrangedCount);
        }

        // The first round fills caches and buffers. Both totals only run on, so equal pairs mean
        // that the second round neither allocated nor arranged anything.
        var warm = Frames();
        var later = Frames();

        Assert.Equal(warm, later);
    }
}
