/*
 * Builds the node tree of the build dialog: a title bar, a row of four tab buttons and a scrolling
 * row for the tiles. The row named listContainer starts empty, and SetupDialog adds tiles to it as
 * a tab needs them.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

internal static class SetupDialogView
{
    /// <summary>
    /// The four button names have to match SetupDialog's _tabs table.
    /// </summary>
    [PlacedDialog(typeof(SetupDialog))]
    internal static Node Build() =>
        Dialog(
            new SetupDialog(),
            TitleBar("hammer", Text("tvHeaderTitle", Theme.Title)),
            Column(
                24,
                Row(
                    16,
                    DialogTab("btnTabBusiness", "SETUP_DIALOG_BUSINESS_TAB", "store"),
                    DialogTab("btnTabSideBuilding", "SETUP_DIALOG_SIDE_BUILDINGS_TAB", "customer"),
                    DialogTab("btnTabFactory", "SETUP_DIALOG_FACTORY_BUILDINGS_TAB", "hammer"),
                    DialogTab("btnTabDefence", "SETUP_DIALOG_DEFENCE_BUILDINGS_TAB", "shield")
                ),
                Scroll("svList", Row(20).Named("listContainer")).Grow()
            )
        );
}
