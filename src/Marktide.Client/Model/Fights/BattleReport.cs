namespace Marktide.Client;

/// <summary>
/// A battle against the computer as this side played it, which the server weighs a claimed win against: the cards
/// played, the seconds from the dealing to the result, and what each gate took.
/// </summary>
public sealed class BattleReport : BaseEntity
{
    public BattlePlay[] plays = [];
    public float seconds;
    public int ownGateTaken;
    public int rivalGateTaken;
}
