/*
 * Checks the size of scenery sprites and that splash backdrops cover their corners, picking both
 * from the catalogue by path prefix.
 */
using Marktide.Engine.Content;

namespace Marktide.Assets.Tests.Town;

public class SceneryArtTests
{
    private static readonly AssetCatalogue _catalogue = new();

    [Fact]
    public void SceneryIsCutToWhatItDraws()
    {
        var scenery = Under("Image/Scenery/");
        ContactSheet.Save("town-scenery", [.. scenery, .. Under("Image/Ground/")], 180, 9, 0xFF86CC55);

        // Length is the diagonal, so a 3 by 4 sprite counts as 5.
        Assert.All(scenery, sprite => Assert.InRange(sprite.WorldSize.Length(), 0.5f, 12));
    }

    [Fact]
    public void BackdropsFillTheScreen()
    {
        ContactSheet.Save("town-splash", Under("Image/Splash/"), 900, 2);

        Vector2[] corners = [new(0.01f, 0.01f), new(0.99f, 0.01f), new(0.01f, 0.99f), new(0.99f, 0.99f)];
        // Exactly three must cover all four points; a fourth doing so fails too.
        Assert.Equal(3, Under("Image/Splash/background").Count(sprite => corners.All(sprite.IsSolidAt)));
    }

    private static List<Sprite> Under(string prefix) =>
        [.. _catalogue.Paths.Where(p => p.StartsWith(prefix)).Select(_catalogue.Picture)];
}
