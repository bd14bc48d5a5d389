/*
 * Checks the city as a player first sees it: the header's values, the moving street life, and a
 * layout that holds in several window shapes. Both journeys start from the player that
 * CityFixture.Arrange sets up, so the expected texts follow from its numbers. They wait 2.5
 * seconds after the start before reading any view.
 */
namespace Marktide.Client.Tests.City.Map;

public class CityJourneys
{
    [Fact]
    public void TheCityOpensWithItsHeaderAndStreetLife() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange, language: null);
            game.Wait(2.5f);
            game.ExpectText("tvMoney", "12.5K");
            game.ExpectText("tvDiamond", "50");
            game.ExpectText("tvBuilderCount", "2/2");
            game.ExpectText("tvLeagueName", "Gümüş");
            game.ExpectText("tvPopulation", "40/100");
            // The slider shows a percentage: 75 experience of the 150 that level 3 needs gives 50.
            Assert.Equal(50, game.View<Slider>("expSlider").Value);
            var street = game.Views("npcList").Single().Children;
            Assert.Equal(26 + 8, street.Count);
            // ToList reads the positions now. Left lazy, the query would run after the wait and
            // compare each position with itself.
            var before = street.Select(npc => npc.Position).ToList();
            game.Wait(1);
            var moved = street.Where((npc, i) => Vector3.Distance(npc.Position, before[i]) > 0.5f).ToList();
            // Some of the 34 may stand still during that second, so only more than 20 have to move
            // over half a unit.
            Assert.True(moved.Count > 20);
            Assert.Contains(moved, npc => npc.Name == "CAR");
            game.Screenshot("city-start");
        });

    [Fact]
    public void TheHeaderAndTheMapButtonsKeepApartInEveryWindow() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange, language: null);
            game.Wait(2.5f);
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1920, 1080), (2560, 1080) })
            {
                game.Host.Resize(width, height);
                // The layout needs some frames after a resize before its boxes can be measured.
                game.Wait(0.1f);
                game.Screenshot($"city-layout-{width}");
                var header = new[] { "tvUsername", "expSlider", "tvShieldTime", "imgAvatarBg", "LeaderboardBar" };
                var buttons = new[] { MapButtonRoutes.MISSIONS, MapButtonRoutes.SETTINGS };
                foreach (var (top, button) in header.SelectMany(top => buttons.Select(button => (top, button))))
                    Assert.False(Overlap(game.View(top), game.View(button)), $"{top} meets {button} at {width}");
                var (min, max) = game.View("MapButtons").Box.ScreenBounds;
                Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= width && max.Y <= height);
            }
        });

    /// <summary>
    /// Boxes overlap only if they do so on both axes. The comparisons are strict, so boxes that
    /// merely share an edge, such as one ending at X 100 where the other begins, count as apart.
    /// </summary>
    private static bool Overlap(Node a, Node b)
    {
        var ((aMin, aMax), (bMin, bMax)) = (a.Box.ScreenBounds, b.Box.ScreenBounds);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }
}
