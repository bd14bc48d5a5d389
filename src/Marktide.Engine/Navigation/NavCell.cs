namespace Marktide.Engine.Navigation;

/// <summary>One square of a <see cref="NavGrid"/>. The default is open ground.</summary>
/// <param name="Tag">0 to 31; each searcher has its own penalty and permission for a tag.</param>
/// <param name="Penalty">What entering it costs everyone, where a step costs <see cref="NavGrid.StepCost"/>.</param>
public readonly record struct NavCell(int Tag = 0, int Penalty = 0, bool IsBlocked = false);
