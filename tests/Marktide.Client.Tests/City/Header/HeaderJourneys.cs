/*
 * Checks the city header: the experience a level needs, the fit of long balances, the marking of
 * overcrowding and the reuse of flying icons. The experience check calls HeaderController
 * directly, while the others run inside Journey.Play, where StartAtMap must come first because it
 * arranges the player and opens the map whose views are then read.
 */
namespace Marktide.Client.Tests.City.Header;

public class HeaderJourneys
{
    /// <summary>
    /// Levels 200 and 201 both need 10000, whereas 301 needs 1500 more than 300, so neighbouring
    /// rows pin different stretches of the curve.
    /// </summary>
    [Theory]
    [InlineData(3, 150)]
    [InlineData(200, 10000)]
    [InlineData(201, 10000)]
    [InlineData(300, 59500)]
    [InlineData(301, 61000)]
    public void ALevelNeedsItsExperience(int level, int needed) =>
        Assert.Equal(needed, HeaderController.GetNeededExperience(level));

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void FiveDigitTokensAndGemsShowInFullBesideTheirPlus(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => (player.Profile.Tokens, player.Profile.Gems) = (20000, 20000), language);
            game.ExpectText("tvToken", "20000");
            game.ExpectText("tvDiamond", "20000");
            foreach (var bar in new[] { "TokenBar", "DiamondBar" })
            {
                var number = game.View($"{bar}/{(bar == "TokenBar" ? "tvToken" : "tvDiamond")}").Box.ScreenBounds;
                var plus = game.View($"{bar}/btnPlus").Box.ScreenBounds;
                // The boxes may share one unit of width, so only a real overlap fails.
                Assert.True(number.Max.X <= plus.Min.X + 1, $"{bar}: the number runs under its plus");
            }
            game.Screenshot($"header-five-digits-{language}", afterSeconds: 3);
        });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void MoreCustomersThanTheCityHasRoomForAreMarked(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Population = 482, language);
            var capacity = game.Read(player => player.City.CustomerCapacity);
            game.ExpectText("tvPopulation", $"482/{capacity}");
            Assert.Equal(Theme.Accent, game.View<Label>("tvPopulation").Color);
            Assert.Equal(Theme.Accent, game.View<Slider>("pbFreeCustomer").FillImage!.Color);
            game.Screenshot($"header-crowded-{language}", afterSeconds: 3);
        });

    [Fact]
    public void TheFlyingIconsComeFromAPoolThatNeverGrows() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var icons = Map2dActivity.headerAnimationManager;
            var pool = icons.FreeIcons;
            // Asking for three icons more than are free must drain the pool to 0 without creating
            // extras. The gem call then finds none free and must leave the count at 0.
            icons.AnimateMoney(new(640, 360, 0), pool + 3);
            Assert.Equal(0, icons.FreeIcons);
            icons.AnimateGem(new(640, 360, 0), 2);
            Assert.Equal(0, icons.FreeIcons);
            // The icons return once their flight ends, so the count is back at its starting value
            // only after this wait.
            game.Wait(1.2f);
            Assert.Equal(pool, icons.FreeIcons);
            Assert.Contains(AudioType.BUTTON_CLICK.GetAudioClip()!.Name, game.SoundsPlayed);
        });
}
