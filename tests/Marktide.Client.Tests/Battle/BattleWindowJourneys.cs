/*
 * Plays into a battle once per language, then resizes the window through several sizes and
 * projects the gates and the field's corners to the screen. Gates must keep clear of the window's
 * edge and of every listed HUD box, while corners need only be in the window and not under the
 * hand.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

/// <summary>The battle in a wide, a large and a square window: the whole field and both gates in sight.</summary>
public class BattleWindowJourneys
{
    private static readonly (int Width, int Height)[] _windows = [(1280, 720), (1920, 1080), (1024, 768)];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void TheFieldAndBothGatesStandInTheWindowClearOfTheHand(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(language: language);
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
            game.Wait(2);
            var manager = BattleNetworkManager.GetLive()!;
            foreach (var (width, height) in _windows)
            {
                // The pause after the resize gives layout and camera time to follow before their
                // positions are read.
                game.Host.Resize(width, height);
                game.Wait(0.5f);
                game.Screenshot($"battle-window-{width}x{height}-{language}");
                var camera = manager.MainCamera;
                // CardPanel must stay first, because the corner check below takes the hand's box
                // from index 0.
                var hud = new[] { "CardPanel", "Header", "TimePanel", "btnCancel", "btnSendCustomer" }
                    .Select(name => (name, game.View(name).Box.ScreenBounds))
                    .ToList();
                foreach (var gate in new[] { manager.myAreaGate!, manager.enemyAreaGate! })
                {
                    var at = camera.WorldToScreen(gate.Node.Position);
                    // A gate needs 40 pixels of room on each side, since only its centre is
                    // projected: at 1024x768 x must lie between 40 and 984 and y between 40 and
                    // 728.
                    Assert.True(
                        at.X > 40 && at.X < width - 40 && at.Y > 40 && at.Y < height - 40,
                        $"The gate at {at} leaves the {width}x{height} window"
                    );
                    foreach (var (name, (min, max)) in hud)
                        Assert.False(
                            at.X > min.X && at.X < max.X && at.Y > min.Y && at.Y < max.Y,
                            $"The gate at {at} is under {name} at {width}x{height}"
                        );
                }
                // The field's four corners, where units walk and customers are sent.
                foreach (var corner in FieldCorners())
                {
                    var at = camera.WorldToScreen(corner);
                    // Unlike a gate, a corner may lie right on the window's edge.
                    Assert.True(
                        at.X >= 0 && at.X <= width && at.Y >= 0 && at.Y <= height,
                        $"The field's corner {corner} is at {at}, out of the {width}x{height} window"
                    );
                    // Only the hand is tested for corners; the other HUD boxes may cover them.
                    var (min, max) = hud[0].Item2;
                    Assert.False(
                        at.X > min.X && at.X < max.X && at.Y > min.Y && at.Y < max.Y,
                        $"The field's corner {corner} is under the hand at {width}x{height}"
                    );
                }
            }
            // Puts the window back to the first size in _windows, so the journey doesn't end in
            // the square one.
            game.Host.Resize(1280, 720);
            game.Wait(0.1f);
        });

    private static IEnumerable<Vector3> FieldCorners() =>
        [
            new(0, 0, 0),
            new(BattleField.WIDTH, 0, 0),
            new(0, 0, BattleField.DEPTH),
            new(BattleField.WIDTH, 0, BattleField.DEPTH),
        ];
}
