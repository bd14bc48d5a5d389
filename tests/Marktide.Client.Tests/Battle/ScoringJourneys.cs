/*
 * Sends ten troop types down five rows, one case at a time, and checks the damage on the
 * defender's own client. The attacker spawns each case and waits until its units are gone; the
 * defender waits for its gate to lose exactly the expected health. Both walk the same sequence
 * from Cases and meet under the case's name before it starts, so the order and names must be
 * identical on both sides.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class ScoringJourneys
{
    private static readonly BattleCardType[] _troops =
    [
        BattleCardType.FatDamon,
        BattleCardType.Molotov,
        BattleCardType.Copper,
        BattleCardType.Bomber,
        BattleCardType.Skinnies,
        BattleCardType.Slingshot,
        BattleCardType.LocoMoto,
        BattleCardType.Trigger,
        BattleCardType.Tramps,
        BattleCardType.VoltageWhite,
    ];

    private static readonly float[] _rows = [0.5f, 4.5f, 9.5f, 13.5f, 17.5f];

    // The centre towers stand behind the gates, so nothing but a gate stops a lone unit on an empty field.
    [Fact]
    public void ALoneUnitOfEveryTroopScoresFromEveryRowOnTheDefendersClient() =>
        Journey.PlayTogether(
            game =>
            {
                BattlePair.Enter(game, delay: 0);
                // Without the extra time the match would end in the middle of the cases.
                PutTheClockOff(game);
                var manager = BattleNetworkManager.GetLive()!;
                foreach (var (card, z, place) in Cases())
                {
                    game.Meet(place);
                    // Spawning through the manager skips the hand, so neither the deck nor the
                    // energy limits which card can be tested. Column 14 is the last one of the
                    // master's half.
                    manager.SpawnHero(card, new Vector3(14.5f, 0, z));
                    // The unit must be seen first. Otherwise the next wait, for an empty list,
                    // could pass before anything had spawned.
                    game.WaitUntil(() => BattleActivity.GetMyHeroes().Length > 0, seconds: 1);
                    game.WaitUntil(
                        () => BattleActivity.GetMyHeroes().Length == 0,
                        seconds: 60,
                        what: $"{card.type} from row {z} to score"
                    );
                }
                game.Meet("scored");
            },
            game =>
            {
                BattlePair.Enter(game, delay: 1);
                PutTheClockOff(game);
                var gate = BattleNetworkManager.GetLive()!.myAreaGate!;
                // Enough health for the gate to outlast all the cases; broken, it would end the
                // battle early.
                gate.SetMaxHealth(100_000);
                foreach (var (card, z, place) in Cases())
                {
                    // Read before the meeting, while the attacker is still held back, so no damage
                    // of this case can be missed.
                    var before = gate.GetCurrentHealth();
                    game.Meet(place);
                    // Every unit of a card has to score: three units with an areaDamage of 10
                    // would take 30.
                    var expected = before - card.config!.areaDamage * card.spawnCount;
                    game.WaitUntil(
                        () => gate.GetCurrentHealth() == expected,
                        seconds: 90,
                        what: $"{card.type} from row {z}"
                    );
                }
                game.Meet("scored");
            }
        );

    /// <summary>Fifty crossings take longer than a match.</summary>
    private static void PutTheClockOff(GameDriver game)
    {
        // The hour is added to a clock that is already running, so the start has to come first.
        game.WaitUntil(() => BattleGameTime.GetInstance()!.mIsStarted, seconds: 5);
        BattleGameTime.GetInstance()!.AddSeconds(3600);
    }

    /// <summary>
    /// Rows vary fastest: all five rows of FatDamon come first, beginning with "FatDamon at 0.5",
    /// then those of Molotov.
    /// </summary>
    private static IEnumerable<(BattleCard Card, float Z, string Place)> Cases() =>
        from type in _troops
        from z in _rows
        select (new BattleCard { id = 1, type = type }, z, $"{type} at {z}");
}
