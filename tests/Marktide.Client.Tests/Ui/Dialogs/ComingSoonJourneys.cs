using Marktide.Server.Fixtures;

namespace Marktide.Client.Tests.Ui.Dialogs;

public class ComingSoonJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void AClanBuildingIsNotOpenYet(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.AddBuilding(BuildingType.CLAN), language);
            game.OpenBuilding(BuildingType.CLAN);
            game.ExpectShown("ComingSoonDialog/Panel");
            game.Screenshot($"coming-soon-{language}");
            game.Tap("ComingSoonDialog/btnClose");
            game.ExpectGone("ComingSoonDialog/Panel");
        });
}
