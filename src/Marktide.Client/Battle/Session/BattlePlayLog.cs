namespace Marktide.Client.Battle;

/// <summary>The cards that this side has played since the hand was dealt, on the game's clock.</summary>
public sealed class BattlePlayLog
{
    private readonly List<BattlePlay> _plays = [];
    private double _dealtAt = double.NaN;

    public void Dealt() => _dealtAt = GameClock.Time;

    /// <summary>A card played before the dealing counts as played at it.</summary>
    public void Played(BattleCardType type, Vector3 place) =>
        _plays.Add(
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
            plays = [.. _plays],
            seconds = SecondsSinceDealt(),
            ownGateTaken = Math.Max(0, BattleRules.GateHealth - ownGateHealth),
            rivalGateTaken = Math.Max(0, BattleRules.GateHealth - rivalGateHealth),
        };

    private float SecondsSinceDealt() => double.IsNaN(_dealtAt) ? 0 : (float)(GameClock.Time - _dealtAt);
}
