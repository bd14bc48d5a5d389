/*
 * Builds the node tree of the shop dialog and ties it to its controllers. Build creates the
 * dialog, builds the five tab templates, hands their controllers over as layouts and stacks their
 * nodes in the content container. Header and Tabs supply the title bar's extras and the row of tab
 * buttons. The node names given here are the ones ShopDialog and ShopHeaderLayout look up when
 * they bind, so both sides must change together.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class ShopDialogView
{
    /// <summary>The name under which the shop's tabs find their dialog.</summary>
    public const string NAME = "ShopDetailDialog";

    [PlacedDialog(typeof(ShopDialog), Name = NAME)]
    internal static Node Build()
    {
        var dialog = new ShopDialog();
        // Each template must carry a BaseController, since the next step requires one from each.
        // ShopDialog finds layouts by type, so this order does not decide which tab shows first.
        string[] paths = [BuildingInfoView.PATH, SlotViews.PATH, CargoViews.PATH, StaffViews.PATH, MarketingViews.PATH];
        var tabs = paths.Select(path => Templates.Require(path).Build()).ToList();
        dialog.layouts = [.. tabs.Select(tab => tab.Require<BaseController>())];
        return Dialog(
                dialog,
                // The customers ride in the title bar, so that the five tabs have the whole width for their names.
                TitleBar("Image/Tabs/shelves", Text("tvShopDialogTitle", Theme.Title), Header()),
                Column(18, Tabs(), Stack(tabs).Named("contentContainer").Grow())
            // Over the tabs, so that the staff's customers fly in front of them into the header.
            )
            .With(Stack().Named(HeaderAnimationManager.NAME).Floating().With(new HeaderAnimationManager()));
    }

    /// <summary>
    /// The order here is the order on screen, with the shelves first and the info last. Each button
    /// name must match a Require in ShopDialog.BindViews.
    /// </summary>
    private static Node Tabs() =>
        Row(
                12,
                DialogTab("btnTabSlot", "SHOP_DETAIL_TAB_SLOTS", "Image/Tabs/shelves"),
                DialogTab("btnTabCargo", "SHOP_DETAIL_TAB_CARGO", "Image/Tabs/cargo"),
                DialogTab("btnTabEmployee", "SHOP_DETAIL_TAB_EMPLOYEES", "Image/Tabs/staff"),
                DialogTab("btnTabAdvertisement", "SHOP_DETAIL_TAB_MARKETING", "Image/Tabs/marketing"),
                DialogTab("btnTabInfo", "SHOP_DETAIL_TAB_INFO", "Image/Tabs/details")
            )
            .Named("tabContainer");

    private static Node Header()
    {
        // Created first because the Out calls below write the built nodes straight into its
        // fields, which spares the header from looking them up by name.
        var header = new ShopHeaderLayout();
        var bar = FlatBar("pbCustomer", Theme.Info, height: 52).Out(out header.pbCustomer);
        // The header owns only the badge on this button. The button itself is found by ShopDialog,
        // which also handles its clicks.
        var analysis = IconButton("btnAnalysis", Theme.Accent, "search", 84)
            .With(Badge("analaysisBadge").Out(out header.analaysisBadge).Hidden());
        // The controller sits on the row named "header", which is where ShopDialog requires it.
        return Row(
                14,
                Icon("customer", 60).Named("customerIconTarget"),
                bar.Width(300),
                IconButton("btnDepartmentInfo", Theme.Info, "info", 72).Out(out header.btnDepartmentInfo),
                analysis
            )
            .Named("header")
            .With(header);
    }
}
