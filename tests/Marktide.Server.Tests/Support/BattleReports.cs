using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Support;

/// <summary>Reports of battles against the computer, as the game's client sends them with its finish.</summary>
public static class BattleReports
{
    public const int Skinnies = (int)BattleCardType.Skinnies;
    public const int Customer = (int)BattleCardType.Customer;
    public const int VoltageWhite = (int)BattleCardType.VoltageWhite;

    /// <summary>Skinnies every six seconds from the player's own half, enough to break the computer's gate.</summary>
    public static object Honest(double seconds = 93) =>
        Of(Plays(Skinnies, every: 6, count: 12), seconds, rivalGateTaken: 200);

    public static object[] Plays(int type, double every, int count, double x = 14.5, double first = 1) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new
                {
                    type,
                    time = first + i * every,
                    x,
                    z = 9.5,
                }),
        ];

    public static object Of(object[] plays, double seconds, int rivalGateTaken, int ownGateTaken = 0) =>
        new
        {
            plays,
            seconds,
            ownGateTaken,
            rivalGateTaken,
        };
}
