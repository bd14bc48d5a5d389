namespace Marktide.Client.Raid;

/// <summary>
/// A raider's own way to its building: any open square will do, whatever its tag, at the tag's penalty. So a raider
/// that is walled in still finds a way, through the hedge that it will then break.
/// </summary>
public sealed class CustomTraversalProvider : ITraversalRule
{
    public bool CanEnter(PathSearcher searcher, NavCell cell) => !cell.IsBlocked;

    public int PenaltyOf(PathSearcher searcher, NavCell cell) => searcher.TagPenalties[cell.Tag] + cell.Penalty;
}
