namespace Marktide.Client.Meta;

public static class AttackHistoryTabExtensions
{
    public static string GetTitle(this AttackHistoryTab tab) => tab.GetTitleTerm() is { } term ? Terms.Get(term) : "";

    /// <summary>The term of the title, so that a label can follow a change of language.</summary>
    public static string? GetTitleTerm(this AttackHistoryTab tab) =>
        tab switch
        {
            AttackHistoryTab.DEFENCE => "HISTORY_DIALOG_ATTACKS",
            AttackHistoryTab.ATTACK => "HISTORY_DIALOG_MY_ATTACKS",
            AttackHistoryTab.MESSAGES => "HISTORY_DIALOG_INBOX",
            _ => null,
        };
}
