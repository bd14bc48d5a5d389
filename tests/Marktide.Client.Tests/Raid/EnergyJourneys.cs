namespace Marktide.Client.Tests.Raid;

public class EnergyJourneys
{
    [Fact]
    public void EnergyComesBackOnePointAQuarterHourAndGemsFillItUp() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Gems = 50);
            game.Arrange(player => (player.Profile.LastEnergy, player.Profile.LastEnergyUse) = (3, player.Now - 2000));
            // The header's refresh is how the game hears of energy spent elsewhere.
            game.Send(new GetUserHeaderRequest());
            var max = App.user.GetMaxEnergy();
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");

            // Two whole quarters have passed, and 700 s are left of the third.
            game.ExpectText("tvEnergyCount", $"5/{max}");
            game.ExpectText("tvAttackTime", DateUtils.GetTimeDigitalString(3 * RaidRules.SecondsPerEnergy - 2000));
            Assert.Equal("11:40", game.Texts("tvAttackTime").Single());
            game.Wait(1);
            game.ExpectText("tvAttackTime", "11:39");
            game.Screenshot("energy-regaining");

            game.Tap("btnRefill");
            game.ExpectText("tvEnergyCount", $"{max}/{max}");
            game.ExpectText("tvDiamond", "45");
            Assert.False(game.IsShown("tvAttackTime"));
        });
}
