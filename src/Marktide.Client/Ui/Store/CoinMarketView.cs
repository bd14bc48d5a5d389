/*
 * Builds the store dialog: a title bar, four tabs and an initially empty scrolling row, which
 * CoinMarketDialog fills with packages.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

internal static class CoinMarketView
{
    /// <summary>
    /// The tab and scroll view names must match those that CoinMarketDialog.BindViews requires.
    /// </summary>
    [PlacedDialog(typeof(CoinMarketDialog))]
    internal static Node Build() =>
        Dialog(
            new CoinMarketDialog(),
            TitleBar("store", Caption("STORE_TITLE", Theme.Title)),
            Column(
                24,
                Row(
                    14,
                    DialogTab("btnTabBuilder", "STORE_TAB_BUILDER", "builder"),
                    DialogTab("btnTabDiamond", "STORE_TAB_GEMS", "gem"),
                    DialogTab("btnTabMoney", "STORE_TAB_MONEY", "money"),
                    DialogTab("btnTabToken", "STORE_TAB_TOKENS", "token")
                ),
                Scroll("scrollView", Row(20)).Grow()
            )
        );
}
