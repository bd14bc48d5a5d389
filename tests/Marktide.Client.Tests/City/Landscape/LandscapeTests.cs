/*
 * Builds the landscape on a bare stage, without starting the city, and checks that its props keep
 * off the lawn and the roads. It then sets out sample buildings and takes screenshots from several
 * spots and zooms. The placement rule is asserted, while the look of the scene is only recorded in
 * the pictures.
 */
namespace Marktide.Client.Tests.City.Landscape;

public class LandscapeTests
{
    /// <summary>
    /// X and Z are ground positions, and Level counts from 1.
    /// </summary>
    private static readonly (string Type, int Level, float X, float Z)[] _buildings =
    [
        ("genel_merkez", 5, 26, 26),
        ("market", 2, 19.5f, 25.5f),
        ("cafe", 1, 32.5f, 25.5f),
        ("cloth", 6, 26.5f, 18.5f),
        ("pub", 4, 26.5f, 33.5f),
        ("security", 2, 12, 24),
        ("camera", 1, 13.5f, 19.5f),
        ("food_factory", 5, 40, 18),
        ("teknoloji", 9, 18.5f, 36.5f),
    ];

    [Fact]
    public void TheLandscapeLeavesTheLawnFreeAndShowsAtEveryZoom() =>
        Journey.Play(game =>
        {
            var camera = Stage
                .Add(new Node { LocalRotation = Rotations.Euler(45, 45, 0) })
                .Add(new Camera { Background = LandscapeView.Background });
            var landscape = Stage.Add(LandscapeView.Build());
            PlaceBuildings();

            // Props are the grandchildren of the landscape node. The buildings are added to the
            // stage instead, so they can stand on the lawn without failing the check.
            var props = landscape.Children.SelectMany(group => group.Children).ToList();
            Assert.NotEmpty(props);
            Assert.DoesNotContain(
                props,
                prop =>
                    TownPlan.Lawn.Contains(Ground(prop))
                    || TownPlan.Roads.Any(road => road.Carriageway.Contains(Ground(prop)))
            );

            Look("whole", 26, 26, 34, 1650, 1080);
            Look("home", 30, 30, 19.5f, 1280, 720);
            Look("near", 25, 25, 8, 1280, 720);
            Look("plaza", 59, 30, 8, 1280, 720);
            Look("coast", -9, 27, 12, 1280, 720);

            void Look(string name, float x, float z, float size, int width, int height)
            {
                // The camera looks down at 45 degrees. Its 40 units back on both axes make 56.57
                // along the ground, which matches the height of 56.55, so the point (x, 0, z)
                // lands in the middle of the window.
                game.Host.Resize(width, height);
                (camera.Node.Position, camera.Size) = (new(x - 40, 56.55f, z - 40), size);
                game.Screenshot($"landscape-{name}");
            }
        });

    private static Vector2 Ground(Node node) => new(node.Position.X, node.Position.Z);

    private static void PlaceBuildings()
    {
        foreach (var (type, level, x, z) in _buildings)
            Place($"2d/map/buildings/{type}", level, x, z);
        // Two rows of seven bushes form a corner, one along x and one along z, each with its own
        // level.
        for (var i = 0; i < 7; i++)
        {
            Place("2d/map/decor/bush_cube", 1, 16.5f + i, 15.5f);
            Place("2d/map/decor/bush_cube", 3, 16.5f, 16.5f + i);
        }
    }

    /// <summary>
    /// Levels start at 1 and the sprite array at 0, so level 5 takes index 4.
    /// </summary>
    private static void Place(string path, int level, float x, float z) =>
        Stage.Add(
            new Node { LocalPosition = new(x, 0, z) }.With(
                new WorldSprite { Sprite = Resources.Sprites(path)[level - 1] }
            )
        );
}
