/*
 * Follows the battle guide to its end with headquarters at level 2, then starts the game again to
 * check that a completed guide stays away.
 */
namespace Marktide.Client.Tests.Tutorials;

public class BattleTutorialJourneys
{
    [Fact]
    public void TheBattleGuideShowsOnceAtTheLevelThatOpensTheDefenceBase() =>
        Journey.Play(
            game =>
            {
                game.StartAtMap(player => player.SetHeadquartersLevel(2), showsBattleGuide: true);
                var guide = new Guide(game, "battle-tutorial");
                guide.Act(guide.FollowUntil("DefenceBase"));
                guide.Act(guide.FollowUntil("OpenFight"));
                game.ExpectShown("FightSelectionDialog");
                Assert.Null(Guide.ActiveStage);
                Assert.True(PreferenceHelper.IsBattleTutorialCompleted());
            },
            game =>
            {
                game.Start();
                game.WaitForMap();
                // Gives a guide time to appear, since a null stage straight after loading would
                // prove little.
                game.Wait(4);
                Assert.Null(Guide.ActiveStage);
            }
        );
}
