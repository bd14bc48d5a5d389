/*
 * Builds the dialog that asks before a shelf's product is thrown out, with cancel and delete
 * buttons of equal width. It only lays out nodes; SlotsLayout opens the popup and passes the
 * callback that sends the sell request.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class ConfirmDeletePopupView
{
    private const float WIDTH = 900;
    private const float BUTTON_WIDTH = 300;

    [PlacedDialog(typeof(ConfirmDeletePopup))]
    internal static Node Build() =>
        Popup(
            new ConfirmDeletePopup(),
            WIDTH,
            TitleBar("trash", Caption("DELETE_DIALOG_TITLE", Theme.Title)),
            Notice(
                Portrait("imgProduct", 200),
                Caption("DELETE_DIALOG_DESCRIPTION", Theme.Strong).Wrap(),
                TextButton("btnCancel", Theme.Info, "DELETE_DIALOG_CANCEL").Width(BUTTON_WIDTH),
                TextButton("btnDelete", Theme.Danger, "DELETE_DIALOG_BUTTON").Width(BUTTON_WIDTH)
            ),
            closeButton: null
        );
}
