namespace Marktide.Client.Meta.History;

public static class AttackHistoryTabExtensions
{
    public static string GetTitle(this AttackHistoryTab tab) =>
        tab switch
        {
            AttackHistoryTab.DEFENCE => LocalizedTerms.HISTORY_DIALOG_ATTACKS,
            AttackHistoryTab.ATTACK => LocalizedTerms.HISTORY_DIALOG_MY_ATTACKS,
            AttackHistoryTab.MESSAGES => LocalizedTerms.HISTORY_DIALOG_INBOX,
            _ => "",
        };
}
