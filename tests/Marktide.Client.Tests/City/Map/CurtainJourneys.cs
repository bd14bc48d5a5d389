using SkiaSharp;

namespace Marktide.Client.Tests.City.Map;

public class CurtainJourneys
{
    /// <summary>A change of colour that the eye takes for an edge.</summary>
    private const int EDGE_STEP = 24;

    [Fact]
    public void TheClosedCloudsShowNoStraightSeamWhereTheirBanksMeet() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game);
            Stage.FindAll<CloudCurtain>().Single().SetTrigger("Close");
            game.Wait(CloudCurtain.DURATION + 0.2f);
            game.Screenshot("curtain-closed");
            using var shot = SKBitmap.Decode(Artifacts.Screen("curtain-closed"));
            // The clouds' own edges are round, so no one column holds an edge on many rows.
            var rows = Enumerable.Range(0, shot.Height / 4).Select(row => row * 4).ToList();
            for (var x = 1; x < shot.Width; x++)
            {
                var edges = rows.Count(y => Step(shot.GetPixel(x - 1, y), shot.GetPixel(x, y)) > EDGE_STEP);
                Assert.True(
                    edges < rows.Count / 4,
                    $"The clouds have a straight seam at x {x} on {edges} of {rows.Count} rows."
                );
            }
        });

    private static int Step(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
