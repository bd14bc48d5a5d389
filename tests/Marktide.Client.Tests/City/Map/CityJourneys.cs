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
            game.Screenshot("city-start");
        });
}
