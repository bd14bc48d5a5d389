/*
 * Checks the town's building and decoration sprites, where each type is an array of sprites by
 * level, and the frames of the construction animation. The types are loaded once into a static
 * field, so a path holding another kind of asset fails every test of the class.
 */
using Marktide.Engine.Content;

namespace Marktide.Assets.Tests.Town;

public class BuildingArtTests
{
    private const uint Grass = 0xFF86CC55;

    private static readonly AssetCatalogue _catalogue = new();

    private static readonly Sprite[][] _types =
    [
        .. _catalogue
            .Paths.Where(p => p.StartsWith("2d/map/buildings/") || p.StartsWith("2d/map/decor/"))
            .Select(p => (Sprite[])_catalogue.Find(p)!),
    ];

    [Fact]
    public void EveryTypeStandsOnItsPivotAndGrowsWithItsLevel()
    {
        foreach (var (sheet, types) in _types.Chunk(8).Index())
        {
            // First, middle and last level of each type: indices 0, 2 and 4 of five, or the same
            // sprite three times for a single level.
            List<Sprite> samples =
            [
                .. types.SelectMany(levels => new[] { levels[0], levels[levels.Length / 2], levels[^1] }),
            ];
            ContactSheet.Save($"town-buildings-{sheet + 1}", samples, 330, 6, Grass);
        }

        Assert.Equal(24, _types.Length);
        Assert.All(
            _types.SelectMany(levels => levels),
            sprite =>
            {
                Assert.True(sprite.IsSolidAt(sprite.Pivot), $"{sprite} does not cover its pivot.");
                Assert.InRange(sprite.WorldSize.X, 1, 10);
            }
        );
        // Single-level types are left out, since a sprite is not taller than itself.
        Assert.All(
            _types.Where(levels => levels.Length > 1),
            levels => Assert.True(levels[^1].Size.Y > levels[0].Size.Y, $"{levels[0]} does not grow.")
        );
    }

    [Fact]
    public void TheBuildingSiteKeepsStillWhileItsCraneMoves()
    {
        var frames = (Sprite[])_catalogue.Find("2d/map/underconstruction/general_under_construction_animation")!;
        ContactSheet.Save("town-construction", frames, 330, 6, Grass);

        // One differing size or pivot adds a second entry and fails.
        Assert.Single(frames.DistinctBy(frame => (frame.Size, frame.Pivot)));
    }
}
