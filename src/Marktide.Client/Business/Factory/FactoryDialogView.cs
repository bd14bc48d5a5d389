/*
 * Builds the factory dialog's tree: a title bar with the title and timers, a row of tabs and an
 * empty content area. The dialog and header objects are made first, and the built parts are
 * written into their fields. ReplaceLayout later puts the tabs' layouts into the content area.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class FactoryDialogView
{
    [PlacedDialog(typeof(FactoryDialog))]
    internal static Node Build()
    {
        var dialog = new FactoryDialog();
        // The title is built outside the header's own node, yet it is stored in the header's
        // tvTitle, which the dialog uses as its TitleLabel.
        var header = dialog.header = new FactoryHeaderLayout();
        var title = Text("tvTitle", Theme.Title).Out(out header.tvTitle);
        return Dialog(
            dialog,
            // The timers ride in the title bar, so that the five tabs have the whole width for their names.
            TitleBar("Image/Tabs/factory", title, Header(header)),
            Column(18, Tabs(dialog), Stack().Named("contentContainer").Out(out dialog.trContentContainer).Grow())
        );
    }

    /// <summary>
    /// The order here may differ from the enum's, because AddTab ties a button to its tab by value
    /// and not by position.
    /// </summary>
    private static Node Tabs(FactoryDialog dialog) =>
        Row(
                12,
                DialogTab("btnTabProduction", "FACTORY_TAB_PRODUCTION", "Image/Tabs/production")
                    .Out(out dialog.btnTabProduction),
                DialogTab("btnTabStorage", "FACTORY_TAB_STORAGE", "Image/Tabs/storage").Out(out dialog.btnTabStorage),
                DialogTab("btnTabResearch", "FACTORY_TAB_RESEARCH", "Image/Tabs/research")
                    .Out(out dialog.btnTabResearch),
                DialogTab("btnTabCargo", "FACTORY_CARGO_TITLE", "Image/Tabs/cargo").Out(out dialog.btnTabCargo),
                DialogTab("btnTabInfo", "FACTORY_TAB_INFO", "Image/Tabs/details").Out(out dialog.btnTabInfo)
            )
            .Named("tabContainer");

    /// <summary>
    /// Both containers are built, and FactoryHeaderLayout turns them on and off by tab. The storage
    /// one starts hidden, so the two don't show together before the first update.
    /// </summary>
    private static Node Header(FactoryHeaderLayout header)
    {
        var cycle = FlatBar("pbProductionDuration", Theme.Go, height: 52).Out(out header.pbProductionDuration);
        var depot = FlatBar("pbStorageCapacity", Color.White, height: 52).Out(out header.pbStorageCapacity);
        return Row(
                14,
                Row(10, Icon("clock", 56), cycle.Width(300))
                    .Named("productionDurationContainer")
                    .Out(out header.trProductionDurationContainer),
                Row(10, Icon("Image/Tabs/storage", 56), depot.Width(300))
                    .Named("storageCapacityContainer")
                    .Out(out header.trStorageCapacityContainer)
                    .Hidden(),
                IconButton("btnDepartmentInfo", Theme.Info, "info", 72).Out(out header.btnDepartmentInfo)
            )
            .Named("header")
            .With(header);
    }
}
