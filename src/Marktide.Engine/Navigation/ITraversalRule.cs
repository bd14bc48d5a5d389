namespace Marktide.Engine.Navigation;

/// <summary>Decides for one request which squares may be used and what they cost, in place of the searcher's mask.</summary>
public interface ITraversalRule
{
    bool CanEnter(PathSearcher searcher, NavCell cell);

    /// <summary>The cost of entering a square, beyond that of the step.</summary>
    int PenaltyOf(PathSearcher searcher, NavCell cell);
}
