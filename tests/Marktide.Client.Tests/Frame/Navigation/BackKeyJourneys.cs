/*
 * Plays the Back key through a popup lying over a shop's dialog, down to the bare map, where one
 * more press asks to quit.
 */
using Marktide.Client.Tests.Business;

namespace Marktide.Client.Tests.Frame.Navigation;

public class BackKeyJourneys
{
    [Fact]
    public void EachPressClosesOneDialogAndTheLastQuits() =>
        Journey.Play(game =>
        {
            game.StartAtMap(language: Language.Turkish);
            game.TapBuildingOf(BuildingType.MARKET);
            game.Tap("ShopDetailDialog/btnDepartmentInfo");
            game.ExpectShown("InfoPopup/Panel");
            game.Screenshot("info-over-shop-Turkish");

            // A popup goes at once.
            game.Escape();
            Assert.False(game.IsShown("InfoPopup/Panel"));
            Assert.True(game.IsShown("ShopDetailDialog/Panel"));

            // The shop's dialog pops out.
            game.Escape();
            // Still shown straight after the press and 0.1 s later, then gone within another 0.1
            // s: the closing takes between 0.1 and 0.2 s of game time.
            Assert.True(game.IsShown("ShopDetailDialog/Panel"));
            game.Wait(0.1f);
            Assert.True(game.IsShown("ShopDetailDialog/Panel"));
            game.ExpectGone("ShopDetailDialog/Panel", seconds: 0.1f);
            // The press that closed the last dialog must not also count as the one that quits.
            Assert.False(Stage.IsQuitRequested);

            game.Escape();
            Assert.True(Stage.IsQuitRequested);
        });
}
