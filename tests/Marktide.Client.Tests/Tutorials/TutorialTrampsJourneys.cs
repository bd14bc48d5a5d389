/*
 * Plays the tramps tutorial on a server that puts new accounts through it, and checks how the
 * tramps come onto the map. The guide is followed up to the closing of the advert. From then on
 * the test notes where and when each hero that is not a bot is first seen, and the asserts work on
 * those notes alone.
 */
namespace Marktide.Client.Tests.Tutorials;

public class TutorialTrampsJourneys
{
    private static readonly Vector3 _start = new(6, 0, 10);

    [Fact]
    public void TheTrampsSetOutOneAfterAnotherFromOnePoint() =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start();
            game.WaitForMap();
            var guide = new Guide(game, "tutorial-tramps");
            guide.FollowUntil("CloseAdvert");
            game.Tap("btnClose");

            // Each tramp as first seen, a frame after it came: where it stood and when.
            Dictionary<BaseSingleMapHero, (Vector3 at, double time)> seen = [];
            game.WaitUntil(
                () =>
                {
                    // TryAdd keeps the first sighting, so a tramp that has walked on is still
                    // judged by where it appeared.
                    foreach (var hero in BaseSingleMapHero.All.Where(hero => !hero.IsBot))
                        seen.TryAdd(hero, (hero.Node.Position, GameClock.Time));
                    // Equal counts mean that no noted tramp has left the map yet.
                    return seen.Count >= 3 && BaseSingleMapHero.All.Count(hero => !hero.IsBot) == seen.Count;
                },
                seconds: 30
            );
            game.Wait(1);
            // A tramp that came during the extra second would raise the count and fail here.
            Assert.Equal(seen.Count, BaseSingleMapHero.All.Count(hero => !hero.IsBot));
            var tramps = seen.Values.OrderBy(tramp => tramp.time).ToList();
            Assert.All(
                tramps,
                tramp => Assert.True(tramp.at.GroundDistance(_start) < 0.2f, $"A tramp set out at {tramp.at}")
            );
            // Pairs each tramp with the next by time, so three tramps give two gaps.
            foreach (var (earlier, later) in tramps.Zip(tramps.Skip(1)))
                Assert.InRange(later.time - earlier.time, 0.45, 0.6);
            game.Screenshot("tutorial-tramps-setting-out", afterSeconds: 0.5f);
        });
}
