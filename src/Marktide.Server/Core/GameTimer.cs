namespace Marktide.Server.Core;

/// <param name="Due">Unix seconds.</param>
/// <param name="Finish">Completes the timer, so that its feature no longer lists it.</param>
internal sealed record GameTimer(TimerType Type, int Id, int Due, Action Finish);
