namespace Marktide.Server.Battles;

/// <summary>
/// A client's account of a battle against the computer: the cards it played (each with the seconds since its hand was
/// dealt and where it went), the seconds from the dealing to the result, and what each gate took.
/// </summary>
internal sealed record BattleReport(BattleReport.Play[]? Plays, double Seconds, int OwnGateTaken, int RivalGateTaken)
{
    internal sealed record Play(int Type, double Time, double X, double Z);
}
