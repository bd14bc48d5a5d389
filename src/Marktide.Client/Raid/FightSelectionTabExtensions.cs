/*
 * Looks up a tab's title by the term key that its button uses; a value outside the enum gives an
 * empty string, not an exception.
 */
namespace Marktide.Client.Raid;

public static class FightSelectionTabExtensions
{
    public static string GetTitle(this FightSelectionTab tab) =>
        tab switch
        {
            FightSelectionTab.War => Terms.Get("FIGHT_SELECTION_DIALOG_BATTLE"),
            FightSelectionTab.Sabotage => Terms.Get("FIGHT_SELECTION_DIALOG_SABOTAGE"),
            _ => "",
        };
}
