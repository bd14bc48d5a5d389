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
            Assert.Equal(50, game.View<Slider>("expSlider").Value);
            var street = game.Views("npcList").Single().Children;
            Assert.Equal(26 + 8, street.Count);
            var before = street.Select(npc => npc.Position).ToList();
            game.Wait(1);
            var moved = street.Where((npc, i) => Vector3.Distance(npc.Position, before[i]) > 0.5f).ToList();
            Assert.True(moved.Count > 20);
            Assert.Contains(moved, npc => npc.Name == "CAR");
            game.Screenshot("city-start");
        });
}
