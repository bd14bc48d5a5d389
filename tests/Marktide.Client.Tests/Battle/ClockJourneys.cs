namespace Marktide.Client.Tests.Battle;

public class ClockJourneys
{
    // Two players who never deploy: energy speeds up for the last half minute, level gates buy half a minute more at
    // the normal rate, and then the battle is a draw for both.
    [Fact]
    public void LevelGatesAtTheEndGetOneExtensionAndThenADraw() =>
        Journey.PlayTogether(
            game =>
            {
                BattlePair.Enter(game, delay: 0);
                // The words are for developers; their installations turn them on.
                Marktide.Client.Combat.BattleEnergyBar.AreDeveloperWordsEnabled = true;
                game.Type("zo");
                game.Frame();
                game.Type("rp");
                game.ExpectText("Snackbar", "Energy filled!", seconds: 1);
                Assert.Equal(BattleEnergyBarDefaults.MAX_ENERGY, BattleHand.Energy(game));
                PlayToTheDraw(game);
                game.Screenshot("battle-draw");
            },
            game =>
            {
                BattlePair.Enter(game, delay: 1, Language.Turkish);
                PlayToTheDraw(game);
            }
        );

    private static void PlayToTheDraw(GameDriver game)
    {
        var bar = game.View<BattleEnergyBar>("energyBar");
        game.ExpectText("tvGameTime", "00:31", seconds: 70);
        var hand = game.View("card0").Box.ScreenCenter;
        Assert.Equal(3, bar.mTimeScale);
        game.ExpectText("tvGameTime", "00:30", seconds: 2);
        game.Frames(2);
        Assert.Equal(1, bar.mTimeScale);
        Assert.True(game.View<Image>("progressBar/Fill").Shines);
        Assert.True(game.IsShown("tvAcceleratedEnergy"));
        // The notice takes no room from the hand, which stays where the finger knows it.
        game.Frames(2);
        Assert.Equal(hand, game.View("card0").Box.ScreenCenter);
        game.Screenshot($"battle-energy-speeds-up-{game.Seat}", afterSeconds: 0);
        game.Wait(2.5f);
        Assert.False(game.IsShown("tvAcceleratedEnergy"));

        game.ExpectText("tvGameTime", "00:01", seconds: 31);
        game.ExpectText("tvGameTime", "00:30", seconds: 2);
        Assert.Equal(3, bar.mTimeScale);
        Assert.False(game.View<Image>("progressBar/Fill").Shines);
        Assert.False(game.IsShown("BattleResultPanel"));

        game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 32);
        Assert.Equal(Terms.Get("BATTLE_RESULT_DRAW"), game.Texts("tvResultTitle").Single());
        Assert.Contains("defeat", game.View<Image>("imgResult").Sprite!.Name, StringComparison.Ordinal);
        game.Wait(2);
        Assert.False(game.IsShown("rewardsLayout"));
        Assert.Contains(game.SoundsPlayed, clip => clip.Contains("victory", StringComparison.Ordinal));
    }
}
