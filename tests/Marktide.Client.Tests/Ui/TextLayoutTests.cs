/*
 * Builds one sample dialog whose gap and title shift come from the test case, then checks that
 * TextLayout.ExpectApart accepts the sound layout and names the fault in the two broken ones.
 */
namespace Marktide.Client.Tests.Ui;

public class TextLayoutTests
{
    /// <summary>
    /// A gap of 24 keeps the two headings apart; a left margin of -160 pulls "Staff" back over
    /// "Shelves"; a shift of 2000 carries the title out of its panel.
    /// </summary>
    [Theory]
    [InlineData(24, 0, null)]
    [InlineData(-160, 0, "meets")]
    [InlineData(24, 2000, "sticks out")]
    public void TextsThatMeetOrLeaveTheirPanelAreFound(float gap, float shift, string? fault) =>
        Journey.Play(game =>
        {
            Stage.Add(new Node().With(new Camera { Background = Theme.Go }));
            var dialog = Stage.Add(
                Dialog(
                    new CanvasGroup(),
                    TitleBar("info", Text("tvTitle", Theme.Title, "MARKET - I")),
                    Column(
                        20,
                        Row(
                            0,
                            Text("tvLeft", Theme.Heading, "Shelves"),
                            Text("tvRight", Theme.Heading, "Staff").Margin(left: gap)
                        ),
                        // Whatever a scroll view hides under its edge is out of sight, not in the way.
                        Scroll(
                                "svRows",
                                Column(
                                    10,
                                    [.. Enumerable.Range(1, 30).Select(n => Text($"tvRow{n}", Theme.Body, $"Row {n}"))]
                                )
                            )
                            .Height(200)
                    )
                )
            );
            // The offset must be set before the frame runs, so that the boxes measured below
            // already include it.
            dialog.Find("Panel")!.Subtree().Single(node => node.Name == "tvTitle").Box.Offset = new(shift, 0);
            game.Frame();

            var failure = Record.Exception(() => TextLayout.ExpectApart(dialog.Find("Panel")!, "the sample"));
            // Recording the exception lets one body serve both outcomes; where a fault is expected
            // but nothing was thrown, the null message fails the Contains.
            if (fault is null)
                Assert.Null(failure);
            else
                Assert.Contains(fault, failure?.Message);
        });
}
