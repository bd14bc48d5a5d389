/*
 * Maps a safe type to its name and chest image. The name key uses the member's text and the image
 * its number, so renaming or renumbering a member changes a lookup.
 */
namespace Marktide.Client;

public static class SafeTypeLooks
{
    public static string GetName(this SafeType type) =>
        type is >= SafeType.STANDART and <= SafeType.LEGENDARY
            ? LocalizedTerms.GetByName($"SAFE_TYPE_{type}") ?? ""
            : "";

    public static string GetSpritePath(this SafeType type) =>
        FormattableString.Invariant($"2d/Chests/chest_{(int)type}");
}
