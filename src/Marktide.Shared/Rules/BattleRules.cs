namespace Marktide.Shared.Rules;

public static class BattleRules
{
    /// <summary>The length of a match's clock.</summary>
    public const int MatchSeconds = 90;

    /// <summary>The one extension that a match with equal gates gets when its clock runs out.</summary>
    public const int ExtensionSeconds = 30;
}
