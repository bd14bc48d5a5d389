using Marktide.Client.Tests.Business;

namespace Marktide.Client.Tests.Frame.Navigation;

public class BackKeyJourneys
{
    [Fact]
    public void EachPressClosesOneDialogAndTheLastQuits() =>
        Journey.Play(game =>
        {
            game.StartAtMap(language: Language.Turkish);
            game.TapBuildingOf(BuildingType.CENTRAL);
            game.Tap("CentralDialog/btnInfo");
            game.ExpectShown("InfoPopup/Panel");
            game.Screenshot("info-over-headquarters-Turkish");

            // A popup goes at once.
            game.Escape();
            Assert.False(game.IsShown("InfoPopup/Panel"));
            Assert.True(game.IsShown("CentralDialog/Panel"));

            // A building's dialog pops out.
            game.Escape();
            Assert.True(game.IsShown("CentralDialog/Panel"));
            game.Wait(0.1f);
            Assert.True(game.IsShown("CentralDialog/Panel"));
            game.ExpectGone("CentralDialog/Panel", seconds: 0.1f);
            Assert.False(Stage.IsQuitRequested);

            game.Escape();
            Assert.True(Stage.IsQuitRequested);
        });
}
