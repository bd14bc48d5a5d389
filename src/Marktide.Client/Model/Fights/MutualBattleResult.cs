/*
 * Holds a card battle's rewards; a safe is available when earned and not NONE.
 */
namespace Marktide.Client;

/// <summary>What a card battle earned.</summary>
public sealed class MutualBattleResult : BaseEntity
{
    public SafeType safeType;
    public int token;
    public int cup;
    public bool isEarnedSafe;

    public bool IsAvailable => safeType != SafeType.NONE && isEarnedSafe;
}
