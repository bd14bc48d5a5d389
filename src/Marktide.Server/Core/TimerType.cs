namespace Marktide.Server.Core;

/// <summary>The codes by which the client asks to finish a timer for gems.</summary>
internal enum TimerType
{
    /// <summary>The server's own business, which gems cannot hurry.</summary>
    Internal = 0,
    Cargo = 1,
    Building = 2,
    Employee = 3,
    Shipping = 4,
    ProductionSlot = 5,
    Marketing = 6,
    RaidedBuilding = 8,
    Safe = 9,
    Research = 10,
}
