/*
 * Builds the headquarters dialog's node tree and attaches the controllers that fill it. The names
 * given to the nodes are the contract with those controllers: CentralDialog, HQPlacesLayout and
 * HQCardsLayout look them up by string in BindViews, so a name changed here must be changed there
 * too. Build sets a title bar and one scroll of sections, and the helper methods supply the header
 * and the sections' contents.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class CentralDialogView
{
    private const float PICTURE_SIZE = 300;
    private const float PRODUCT_GAP = 14;

    /// <summary>
    /// The container wraps the scroll instead of lying inside it, because CentralDialog uses that
    /// node as the parent of its popups, which should not move with the content.
    /// </summary>
    [PlacedDialog(typeof(CentralDialog))]
    internal static Node Build() =>
        Dialog(
            new CentralDialog(),
            TitleBar("crown", Text("tvTitle", Theme.Title), IconButton("btnInfo", Theme.Info, "info", 80)),
            Stack(
                    Scroll(
                        "ScrollView",
                        Column(
                            20,
                            Header(),
                            Section("CENTRAL_DIALOG_REQUIREMENTS", Tasks()),
                            Section(
                                "CENTRAL_DIALOG_MY_BUSINESS",
                                Places(new HQBusinessLayout(), "businessListContainer", "businessProductListContainer")
                            ),
                            Section(
                                    "CENTRAL_DIALOG_MY_FACTORIES",
                                    Places(new HQFactoryLayout(), "factoryListContainer", "factoryProductListContainer")
                                )
                                .Named("factoryContainer"),
                            Section("CENTRAL_DIALOG_MY_CARDS", Cards())
                        )
                    )
                )
                .Named("container")
        );

    /// <summary>
    /// The background and the picture are separate nodes in one stack, so that scrolling can scale
    /// the first without the second while both fade.
    /// </summary>
    private static Node Header() =>
        Row(
            36,
            Stack(Stack().Named("imgBusinessTypeBg").On(Theme.Halo), Picture("imgBusinessType").Pad(24))
                .Size(PICTURE_SIZE),
            Column(
                    16,
                    Text("tvBusinessLevel", Theme.Heading).Left(),
                    Row(
                            18,
                            Icon("crown", 64),
                            Column(4, Text("tvHQUserName", Theme.Strong).Left(), Text("tvHQLevel", Theme.Note).Left())
                                .Grow()
                        )
                        .On(Theme.Tile)
                        .Pad(x: 22, y: 12),
                    Row(
                        16,
                        Amount("population", "tvHQCustomer", Theme.Strong).On(Theme.Well).Pad(x: 18, y: 8).Grow(),
                        Amount("money", "tvHQMoney", Theme.Strong).On(Theme.Well).Pad(x: 18, y: 8).Grow()
                    ),
                    StateButtonView.Build(new StateButton())
                )
                .Grow()
        );

    /// <summary>
    /// Returns heading, divider and content as one node, so naming the result, as the factories'
    /// section does, lets the dialog hide all three at once.
    /// </summary>
    private static Node Section(string term, Node content) =>
        Column(16, Row(12, Caption(term, Theme.Heading).Left().Grow()), Divider(), content);

    private static Node Tasks()
    {
        // The layout is created before the tree because the nodes are written straight into its
        // fields, the container here and the empty-state label through Out below.
        var layout = new TaskInfoLayout { trListContainer = Grid(6, 16).Named("trListContainer") };
        return Stack(
                layout.trListContainer,
                Text("tvEmptyState", Theme.Good).Out(out layout.tvEmptyState).Wrap().Left()
            )
            .Named("TaskInfoLayout")
            .With(layout);
    }

    /// <summary>
    /// Serves shops and factories alike. The two names must equal the layout's ListName and
    /// ProductListName, since HQPlacesLayout finds its containers by them.
    /// </summary>
    private static Node Places(HQPlacesLayout layout, string listName, string productListName) =>
        Column(
                16,
                Scroll("svPlaces", Row(16).Named(listName)).Height(220),
                Caption("CENTRAL_DIALOG_PRODUCTS", Theme.Note).Left(),
                Grid(10, PRODUCT_GAP).Named(productListName)
            )
            .With(layout);

    /// <summary>
    /// One grid serves both tabs: HQCardsLayout refills it when a tab is tapped, so the tab buttons
    /// hold no content of their own.
    /// </summary>
    private static Node Cards() =>
        Column(
                16,
                Row(
                    16,
                    TabButton("btnBattleCards", "CENTRAL_DIALOG_BATTLE_CARDS", "cards"),
                    TabButton("btnSabotageCards", "CENTRAL_DIALOG_SABOTAGE_CARDS", "sword")
                ),
                Grid(8, 16).Named("cardListContainer")
            )
            .With(new HQCardsLayout());
}
