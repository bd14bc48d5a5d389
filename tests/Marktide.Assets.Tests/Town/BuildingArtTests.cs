using Marktide.Engine.Content;

namespace Marktide.Assets.Tests.Town;

public class BuildingArtTests
{
    private const uint Grass = 0xFF86CC55;

    private static readonly AssetCatalogue Catalogue = new();

    private static readonly Sprite[][] Types =
    [
        .. Catalogue
            .Paths.Where(p => p.StartsWith("2d/map/buildings/") || p.StartsWith("2d/map/decor/"))
            .Select(p => (Sprite[])Catalogue.Find(p)!),
    ];

    [Fact]
    public void EveryTypeStandsOnItsPivotAndGrowsWithItsLevel()
    {
        foreach (var (sheet, types) in Types.Chunk(8).Index())
        {
            List<Sprite> samples =
            [
                .. types.SelectMany(levels => new[] { levels[0], levels[levels.Length / 2], levels[^1] }),
            ];
            ContactSheet.Save($"town-buildings-{sheet + 1}", samples, 330, 6, Grass);
        }

        Assert.Equal(24, Types.Length);
        Assert.All(
            Types.SelectMany(levels => levels),
            sprite =>
            {
                Assert.True(sprite.IsSolidAt(sprite.Pivot), $"{sprite} does not cover its pivot.");
                Assert.InRange(sprite.WorldSize.X, 1, 10);
            }
        );
        Assert.All(
            Types.Where(levels => levels.Length > 1),
            levels => Assert.True(levels[^1].Size.Y > levels[0].Size.Y, $"{levels[0]} does not grow.")
        );
    }

    [Fact]
    public void TheBuildingSiteKeepsStillWhileItsCraneMoves()
    {
        var frames = (Sprite[])Catalogue.Find("2d/map/underconstruction/general_under_construction_animation")!;
        ContactSheet.Save("town-construction", frames, 330, 6, Grass);

        Assert.Single(frames.DistinctBy(frame => (frame.Size, frame.Pivot)));
    }
}
