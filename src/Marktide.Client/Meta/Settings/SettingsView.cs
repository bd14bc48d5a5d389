/*
 * Builds the node tree of the settings dialog and the template for one language in its list. Build
 * creates the dialog, writes the views into its fields through Out, and attaches a layout to each
 * page. Switch and Line make the rows, and the names they give are the ones by which
 * MainSettingsLayout finds its views.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class SettingsView
{
    private const float ROW_HEIGHT = 104;

    [PlacedDialog(typeof(SettingsDialog))]
    internal static Node Build()
    {
        // Created ahead of the tree, because the Out calls below write straight into its fields.
        var dialog = new SettingsDialog();
        var title = Row(
            18,
            IconButton("btnBack", Theme.Info, "back", 80).Out(out dialog.btnBack).Hidden(),
            Icon("settings", 78),
            Text("tvPopupTitle", Theme.Title).Left().Grow().Out(out dialog.tvPopupTitle)
        );
        var main = Column(
                12,
                Switch("Notification", "SETTINGS_DIALOG_NOTIFICATON"),
                Switch("Sound", "SETTINGS_DIALOG_SOUND"),
                Switch("Music", "SETTINGS_DIALOG_MUSIC"),
                Line(
                    "btnLanguage",
                    Picture("imgFlag").Size(84, 56),
                    "SETTINGS_DIALOG_LANGUAGES",
                    Text("tvLanguage", Theme.Strong)
                ),
                Row(
                    12,
                    Line("btnAbout", Icon("info", 60), "SETTINGS_DIALOG_ABOUT", null).Grow(),
                    Line("btnSupport", Icon("Image/SettingsDialog/ic_support", 60), "SETTINGS_DIALOG_SUPPORT", null)
                        .Grow()
                )
            )
            .Named("mainLayout")
            .Out(out dialog.mainLayout)
            .With(new MainSettingsLayout());
        // Starts hidden, in keeping with State.Main, and listContainer is built without any rows.
        var languages = Column(16, Column(16).Named("listContainer"))
            .Named("languageLayout")
            .Out(out dialog.languageLayout)
            .With(new LanguageSettingsLayout())
            .Hidden();
        // Both pages share one Stack, and SettingsDialog.SetState keeps just one of them active.
        var popup = Popup(dialog, 1000, title, Stack(main, languages).Pad(x: 8, y: 4));
        // Popup makes the close button itself, so it can be fetched only once the popup exists.
        dialog.btnClose = popup.Require<DefaultButton>("btnClose");
        return popup;
    }

    /// <summary>
    /// The height is ROW_HEIGHT + 24 = 128, which is the flag's 100 plus the padding of 14 above
    /// and below. A change to one of these needs a look at the others.
    /// </summary>
    [Template(FlagItemLayout.PATH)]
    internal static Node Flag() =>
        Row(
                24,
                Picture("imgFlag").Size(150, 100).Tappable(),
                Text("tvName", Theme.Heading).Left().Grow(),
                Picture("imgTick", "tick").Size(72)
            )
            .On(Theme.Tile)
            .Pad(x: 24, y: 14)
            .Height(ROW_HEIGHT + 24)
            .Tappable()
            .With(new FlagItemLayout());

    /// <summary>
    /// Switch("Sound", ...) yields btnSound, imgSoundIcon and tvSoundStatus.
    /// MainSettingsLayout.BindViews requires exactly these names, so a row has to be renamed in
    /// both places.
    /// </summary>
    private static Node Switch(string row, string term) =>
        Line($"btn{row}", Picture($"img{row}Icon").Size(60), term, Text($"tv{row}Status", Theme.Heading));

    /// <summary>
    /// The value is null for rows such as btnAbout, which show only an icon and a caption.
    /// </summary>
    private static Node Line(string name, Node icon, string term, Node? value) =>
        Row(20, icon, Caption(term, Theme.Heading).Left().Grow(), value)
            .Named(name)
            .On(Theme.Tile)
            .Pad(x: 24, y: 10)
            .Height(ROW_HEIGHT)
            .Tappable();
}
