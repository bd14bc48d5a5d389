/*
 * Holds the building pictures against the configuration: each type needs exactly one sprite per
 * level, of a width that suits its footprint.
 */
using Marktide.Assets;

namespace Marktide.Client.Tests.City.Landscape;

public class BuildingPictureTests
{
    [Fact]
    public void EveryLevelOfEveryBuildingTypeHasAPictureAsWideAsItsFootprint()
    {
        var catalogue = new AssetCatalogue();

        Assert.All(
            Config.Deserialize().buildingTypes,
            config =>
            {
                var type = (BuildingType)config.buildingType;
                var levels = Assert.IsType<Sprite[]>(catalogue.Find(type.GetBuildingSpritePath()));
                // A square's diagonal is its side times √2, so a size of 4 gives about 5.66 and
                // allows widths from 5.36 to 7.16.
                var footprint = BuildingTypeHelper.GetBuildingSize(type) * MathF.Sqrt(2);
                Assert.Equal(config.maxLevel, levels.Length);
                Assert.All(levels, sprite => Assert.InRange(sprite.WorldSize.X, footprint - 0.3f, footprint + 1.5f));
            }
        );
    }
}
