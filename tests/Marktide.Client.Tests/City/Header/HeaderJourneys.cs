namespace Marktide.Client.Tests.City.Header;

public class HeaderJourneys
{
    [Theory]
    [InlineData(3, 150)]
    [InlineData(200, 10000)]
    [InlineData(201, 10000)]
    [InlineData(300, 59500)]
    [InlineData(301, 61000)]
    public void ALevelNeedsItsExperience(int level, int needed) =>
        Assert.Equal(needed, HeaderController.GetNeededExperience(level));

    [Fact]
    public void TheFlyingIconsComeFromAPoolThatNeverGrows() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var icons = Map2dActivity.headerAnimationManager;
            var pool = icons.FreeIcons;
            icons.AnimateMoney(new(640, 360, 0), pool + 3);
            Assert.Equal(0, icons.FreeIcons);
            icons.AnimateGem(new(640, 360, 0), 2);
            Assert.Equal(0, icons.FreeIcons);
            game.Wait(1.2f);
            Assert.Equal(pool, icons.FreeIcons);
            Assert.Contains(AudioType.BUTTON_CLICK.GetAudioClip()!.Name, game.SoundsPlayed);
        });
}
