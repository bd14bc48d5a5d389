using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class RegisterView
{
    [PlacedDialog(typeof(RegisterDialog))]
    internal static Node Build()
    {
        var dialog = new RegisterDialog { mIsCancelable = false, mIsCancelableOutside = false };
        var input = TextBox("etUserName", "REGISTER_DIALOG_PLACEHOLDER", RegisterDialog.MAX_NAME_CHAR_COUNT)
            .Out(out dialog.etUserName)
            .Grow();
        var body = Column(
                26,
                Row(
                    32,
                    Portrait("imgBoss", 220, "Image/Tutorial/guide"),
                    Column(
                            16,
                            Caption("REGISTER_DIALOG_USERNAME", Theme.Strong).Left(),
                            Row(16, input, Picture("imgTickIcon", "tick").Out(out dialog.imgTickIcon).Size(72))
                        )
                        .Grow()
                ),
                TextButton("btnContinue", Theme.Go, "REGISTER_DIALOG_CONTINUE").Out(out dialog.btnContinue).Width(380)
            )
            .Pad(x: 16, y: 8);
        return Popup(
            dialog,
            1100,
            TitleBar("edit", Caption("REGISTER_DIALOG_TITLE", Theme.Title)),
            body,
            closeButton: null
        );
    }
}
