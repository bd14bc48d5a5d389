/*
 * Lays out the building types from the configuration on one sheet, each at three levels, and takes
 * a single screenshot of them. A missing sprite fails at once, as does a top level that looks the
 * same as the first.
 */
namespace Marktide.Client.Tests.City.Buildings;

public class BuildingSheetTests
{
    private const float COLUMN = 7.2f;
    private const float ROW = 9.5f;

    [Fact]
    public void EveryBuildingTypeShowsItsFirstMiddleAndTopLevel() =>
        Journey.Play(game =>
        {
            var types = Config.Deserialize().buildingTypes;
            var camera = Stage
                .Add(new Node { LocalRotation = Rotations.Euler(45, 45, 0) })
                .Add(new Camera { Background = LandscapeView.Background, Size = 31 });
            foreach (var (index, config) in types.Index())
            {
                var type = (BuildingType)config.buildingType;
                // With a top level of 10 the middle is (1 + 10 + 1) / 2 = 6; with a top level of 1
                // all three are 1.
                int[] levels = [1, (1 + config.maxLevel + 1) / 2, config.maxLevel];
                foreach (var (column, level) in levels.Index())
                {
                    // Four types of three sprites make twelve columns, centred on 5.5. Type 5 at
                    // column 2 lands at (3 + 2 - 5.5) * 7.2 = -3.6.
                    var right = ((index % 4) * 3 + column - 5.5f) * COLUMN;
                    // Whole division gives the row: type 5 is in row 1, at (2.5 - 1) * 9.5 - 3 =
                    // 11.25.
                    var up = (2.5f - index / 4) * ROW - 3;
                    var sprite = type.GetSpriteOfLevel(level);
                    Assert.NotNull(sprite);
                    Stage.Add(
                        new Node { LocalPosition = TownPlan.OnGround(TownPlan.FromView(right, up)) }.With(
                            new WorldSprite { Sprite = sprite }
                        )
                    );
                }
                if (config.maxLevel > 1)
                    Assert.NotSame(type.GetSpriteOfLevel(1), type.GetSpriteOfLevel(config.maxLevel));
            }
            game.Host.Resize(1920, 1080);
            camera.Node.Position = new(-40, 56.55f, -40);
            game.Screenshot("city-building-sheet");
        });
}
