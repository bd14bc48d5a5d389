namespace Marktide.Shared.Rules.Cards;

public static class SafeTypeExtensions
{
    /// <summary>The seconds that a safe takes to open.</summary>
    public static int GetDuration(this SafeType type) =>
        type switch
        {
            SafeType.STANDART => 10_800,
            SafeType.RARE => 28_800,
            SafeType.EPIC or SafeType.GIANT => 43_200,
            SafeType.LEGENDARY => 86_400,
            _ => 0,
        };
}
