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
            Assert.Equal(26 + 8, game.Views("npcList").Single().Children.Count);
            game.Screenshot("city-start");
        });
}
