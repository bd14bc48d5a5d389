namespace Marktide.Client.Tests.Frame.Navigation;

public class BackKeyTests
{
    // The large dialogs of buildings pop out on Back, so the player still sees them shrink for a moment; a small
    // notice goes at once.
    [Theory]
    [InlineData(BuildingType.CENTRAL, "CentralDialog", true)]
    [InlineData(BuildingType.SAFE, "BankDialog", true)]
    [InlineData(BuildingType.DEFENCE, "DefenceDialog", true)]
    [InlineData(BuildingType.CAFE, "SideBuildingDialog", true)]
    [InlineData(BuildingType.CLAN, "ComingSoonDialog", false)]
    public void OnlyTheLargeDialogsPopOutOnBack(BuildingType building, string dialog, bool popsOut) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                if (!player.City.OfType(building).Any())
                    player.AddBuilding(building);
            });
            game.OpenBuilding(building);
            game.ExpectShown($"{dialog}/Panel");

            game.Escape();
            game.Frames(2);
            Assert.Equal(popsOut, game.IsShown($"{dialog}/Panel"));
            game.ExpectGone($"{dialog}/Panel");
        });
}
