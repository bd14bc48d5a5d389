/*
 * Builds the clan form and the emblem picker. Form makes one tree for both uses, and
 * SetupClanLayout decides at run time which buttons show. The Require calls of the controllers
 * depend on the node names given here.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class SetupClanView
{
    /// <summary>The form, as the founding tab and as the overlay that edits a clan.</summary>
    public static Node Form(bool isOverlay = false)
    {
        // Two independent check boxes; SetupClanLayout.OnPrivacyToggled is what keeps them from
        // both being on.
        var privacy = Row(30, CheckBox("btnPublicToggle", "CLAN_PUBLIC"), CheckBox("btnPrivateToggle", "CLAN_PRIVATE"));
        // The button and the rosette inside it are looked up separately, one for taps and one to
        // redraw the emblem, so both need their names.
        var emblem = Column(
                10,
                RaisedButton("imgClanRozetteBg", Theme.Quiet, ClanRosetteView.Build(150).Named("rosetteView"))
                    .Size(200),
                Caption("CLAN_SETUP_ROSETTE", Theme.Note)
            )
            .Width(240);
        var fields = Column(
                14,
                Caption("CLAN_SETUP_NAME", Theme.Strong).Left(),
                TextBox("etClanName", "CLAN_SETUP_NAME_HINT", 24),
                Caption("CLAN_SETUP_DESC", Theme.Strong).Left(),
                TextBox("etClanDesc", "CLAN_SETUP_DESC_HINT", 200, isMultiLine: true),
                privacy,
                Stack().Named("stepperMinLevel").Hidden()
            )
            .Grow();
        // All three are built in both uses because BindViews requires each of them. Founding then
        // shows only Create, while editing shows Back and Save.
        var buttons = Row(
                20,
                IconButton("btnBack", Theme.Info, "back", Theme.ButtonHeight),
                TextButton("btnCreate", Theme.Go, "CLAN_SETUP_CREATE").Width(320),
                TextButton("btnSave", Theme.Go, "GENERAL_SAVE_BUTTON").Width(320)
            )
            .Justify(Align.End);
        var form = Column(
                18,
                Caption("CLAN_SETUP_TITLE", Theme.Heading).Named("tvTitle").Left(),
                Row(30, emblem, fields).Grow(),
                buttons
            )
            .Pad(x: 12, y: 4);
        if (isOverlay)
            form.On(Theme.Paper).Pad(20);
        // Each call attaches a new controller, so the founding form and an overlay share no state.
        return form.With(new SetupClanLayout());
    }

    /// <summary>
    /// The path has to equal the "Gui/Clan/" prefix used by OpenAsDialog plus the class name.
    /// </summary>
    [Template(SetupClanLayout.PATH)]
    internal static Node Overlay() => Form(isOverlay: true).Floating();

    /// <summary>
    /// The dialog fills listContainer itself on start, so the grid is left empty here. It also
    /// requires a btnClose, which has to come from Popup or TitleBar.
    /// </summary>
    [Template(ClanRosetteSelectionDialog.PATH)]
    internal static Node Picker() =>
        Popup(
            new ClanRosetteSelectionDialog(),
            1100,
            TitleBar("clan", Caption("CLAN_SETUP_ROSETTE", Theme.Title)),
            Grid(5, 18).Named("listContainer")
        );
}
