/*
 * Builds the node trees of the standard dialogs, pairing each layout with a new controller. The
 * node names are a contract: controllers look up their labels and buttons by them, so a rename has
 * to be made on both sides. PlacedDialog ties a builder to its dialog type and scenes, with Map as
 * the default, while Alert carries a Template path instead. Progress, NoConnection and Maintenance
 * are sorted at CanvasOrder.Urgent.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

internal static class StandardDialogViews
{
    private const float WIDTH = 960;
    /// <summary>
    /// Portrait pads by 0.11 of its size, so 200 leaves 22 on each side and 156 for the picture.
    /// </summary>
    private const float PICTURE_SIZE = 200;
    private const float BUTTON_WIDTH = 360;

    [PlacedDialog(typeof(InfoPopup))]
    internal static Node Info() =>
        Popup(
            new InfoPopup(),
            1180,
            TitleBar("info", Text("tvPopupTitle", Theme.Title)),
            Row(
                    32,
                    Picture("imgGuide", "Image/Tutorial/guide").Size(208, 260),
                    Text("tvInfoDesc", Theme.Body).Wrap().Left().Grow()
                )
                .Pad(x: 16, y: 8)
        );

    [PlacedDialog(typeof(ProgressDialog), DialogScenes.All)]
    internal static Node Progress()
    {
        // Out hands the label to the initializer below, so the controller gets txtMessage without
        // a lookup by name.
        var panel = Column(20, Spinner(120), Text("txtMessage", Theme.Title).Out(out Label message))
            .On(Theme.Glass)
            .Pad(x: 72, y: 48);
        return Modal(new ProgressDialog { txtMessage = message }, panel, CanvasOrder.Urgent);
    }

    [PlacedDialog(typeof(NoConnectionDialog))]
    internal static Node NoConnection()
    {
        // NoConnectionDialog shows either the spinner or btnRetry, never both; the spinner is
        // given the button's height of 84.
        var body = Notice(
            Portrait("imgNotice", PICTURE_SIZE, "no_connection"),
            Caption("NO_CONNECTION_DIALOG_DESCRIPTION", Theme.Strong),
            Spinner(Theme.ButtonHeight),
            TextButton("btnRetry", Theme.Go, "NO_CONNECTION_DIALOG_BUTTON").Width(BUTTON_WIDTH)
        );
        return Urgent(
            Popup(
                new NoConnectionDialog(),
                WIDTH,
                Title("warning", "NO_CONNECTION_DIALOG_TITLE"),
                body,
                closeButton: null
            )
        );
    }

    [PlacedDialog(typeof(MaintenanceDialog), DialogScenes.Splash)]
    internal static Node Maintenance()
    {
        // Size overrides the height of 58 that Chip sets, as both write the same Box field and the
        // later call wins.
        var body = Notice(
            Portrait("imgNotice", PICTURE_SIZE, "maintenance"),
            Caption("MAINTENANCE_DIALOG_MESSAGE", Theme.Strong),
            Chip("clock", "textRemainingTime").Size(BUTTON_WIDTH, 72)
        );
        return Urgent(
            Popup(new MaintenanceDialog(), WIDTH, Title("hammer", "MAINTENANCE_DIALOG_TITLE"), body, closeButton: null)
        );
    }

    [PlacedDialog(typeof(ComingSoonDialog))]
    internal static Node ComingSoon() =>
        Popup(
            new ComingSoonDialog(),
            760,
            TitleBar("clan", Text("tvTitle", Theme.Title)),
            Column(20, Portrait("imgNotice", 260, "coming_soon"), Caption("GENERAL_COMING_SOON", Theme.Heading)).Pad(16)
        );

    [Template("Gui/AlertDialog")]
    internal static Node Alert()
    {
        var body = Notice(
            Portrait("imgNotice", PICTURE_SIZE, "warning"),
            Text("txtMessage", Theme.Strong),
            RaisedButton("btnNegative", Theme.Quiet, Text("txtText", Theme.Loud)).Width(BUTTON_WIDTH),
            RaisedButton("btnPositive", Theme.Go, Text("txtText", Theme.Loud)).Width(BUTTON_WIDTH)
        );
        return Popup(new AlertDialog(), WIDTH, Title("info", "GENERAL_INFO"), body, closeButton: null);
    }

    private static Node Title(string icon, string term) => TitleBar(icon, Caption(term, Theme.Title));

    /// <summary>
    /// Needs a Canvas on the dialog and raises it to 500, over the tutorial's 300 and the curtain's
    /// 400 but under the snackbar's 9999.
    /// </summary>
    private static Node Urgent(Node dialog)
    {
        dialog.Require<Canvas>().SortingOrder = CanvasOrder.Urgent;
        return dialog;
    }
}
