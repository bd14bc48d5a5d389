namespace Marktide.Client.Battle;

/// <summary>The cards that this side has played since the hand was dealt, on the game's clock.</summary>
public sealed class BattlePlayLog
{
    private readonly List<BattlePlay> mPlays = [];
    private double mDealtAt = double.NaN;

    public void Dealt() => mDealtAt = GameClock.Time;

    /// <summary>A card played before the dealing counts as played at it.</summary>
    public void Played(BattleCardType type, Vector3 place) =>
        mPlays.Add(
            new BattlePlay
            {
                type = (int)type,
                time = SecondsSinceDealt(),
                x = place.X,
                z = place.Z,
            }
        );

    /// <summary>The report of the battle as it ended, with each gate's health as this side saw it.</summary>
    public BattleReport Report(int ownGateHealth, int rivalGateHealth) =>
        new()
        {
            plays = [.. mPlays],
            seconds = SecondsSinceDealt(),
            ownGateTaken = Math.Max(0, BattleRules.GateHealth - ownGateHealth),
            rivalGateTaken = Math.Max(0, BattleRules.GateHealth - rivalGateHealth),
        };

    private float SecondsSinceDealt() => double.IsNaN(mDealtAt) ? 0 : (float)(GameClock.Time - mDealtAt);
}
