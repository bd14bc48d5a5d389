namespace Marktide.Client.Raid;

/// <summary>Where a defender stands with regard to its post.</summary>
public enum DefenderState
{
    /// <summary>It has lost its target and must start back.</summary>
    RETURN_START_POSITION = 0,
    RETURNING_START_POSITION = 1,

    /// <summary>At its post, or it never left.</summary>
    RETURNED_START_POSITION = 2,
    TARGET_FOUND = 3,
}
