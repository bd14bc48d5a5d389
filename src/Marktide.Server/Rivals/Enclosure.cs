namespace Marktide.Server.Rivals;

/// <summary>What runs around the middle of a simulated city.</summary>
public enum Enclosure
{
    None,

    /// <summary>An unbroken hedge with a gate in each side.</summary>
    Hedge,
    Trees,

    /// <summary>Short hedges around the four corners.</summary>
    Corners,
}
