/*
 * Builds the node trees of four confirmation popups, all through Confirmation, which gives them
 * the same frame and buttons. DialogManager finds the methods marked PlacedDialog by reflection
 * and makes a delegate of each, so they have to stay static, take no parameters and return a node.
 * The node names are a contract with the popup classes, which look up their views by them in
 * BindViews and SetListeners.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

internal static class ConfirmPopupViews
{
    private const float WIDTH = 900;
    private const float PICTURE_SIZE = 200;
    private const float BUTTON_WIDTH = 360;

    /// <summary>
    /// No picture is given here, because BuyWithGemConfirmPopup sets the sprite from its data when
    /// it is activated.
    /// </summary>
    [PlacedDialog(typeof(BuyWithGemConfirmPopup))]
    internal static Node GemPayment() =>
        Confirmation(
            new BuyWithGemConfirmPopup(),
            TitleBar("gem", Text("tvTitle", Theme.Title)),
            Portrait("imgGoods", PICTURE_SIZE),
            Text("textMessage", Theme.Strong),
            PriceButton("btnConfirm", Theme.Go, "gem", "textGemPrice")
        );

    /// <summary>
    /// The token picture is fixed; TokenConfirmPopup fills only tvTitle, tvDesc and tvTokenAmount.
    /// </summary>
    [PlacedDialog(typeof(TokenConfirmPopup))]
    internal static Node TokenConfirmation() =>
        Confirmation(
            new TokenConfirmPopup(),
            TitleBar("star", Text("tvTitle", Theme.Title)),
            Portrait("imgGoods", PICTURE_SIZE, "token"),
            Text("tvDesc", Theme.Strong),
            PriceButton("btnConfirm", Theme.Go, "token", "tvTokenAmount")
        );

    /// <summary>
    /// The texts are fixed captions, since NotEnoughGemPopup binds no labels to fill.
    /// </summary>
    [PlacedDialog(typeof(NotEnoughGemPopup))]
    internal static Node NotEnoughGems() =>
        Confirmation(
            new NotEnoughGemPopup(),
            TitleBar("gem", Caption("NOT_ENOUGH_GEM_POPUP_TITLE", Theme.Title)),
            Portrait("imgGoods", PICTURE_SIZE, "Image/CoinMarket/market_gem_bg_3"),
            Caption("NOT_ENOUGH_GEM_POPUP_DESC", Theme.Strong),
            TextButton("btnConfirm", Theme.Go, "NOT_ENOUGH_GEM_POPUP_GO_STORE")
        );

    /// <summary>
    /// Title and description are captions with a fixed key; of the texts here, only the price has a
    /// node name, tvGemAmount.
    /// </summary>
    [PlacedDialog(typeof(FinishNowPopup))]
    internal static Node FinishTimer() =>
        Confirmation(
            new FinishNowPopup(),
            TitleBar("clock", Caption("FinishNowDialogTitle", Theme.Title)),
            Portrait("imgGoods", PICTURE_SIZE, "hourglass"),
            Caption("FinishNowDialogDescription", Theme.Strong),
            PriceButton("btnConfirm", Theme.Go, "gem", "tvGemAmount")
        );

    // The game shows no adverts, so the button that would offer one stays hidden.
    private static Node Confirmation(ConfirmPopup popup, Node title, Node picture, Node message, Node confirm) =>
        Popup(
            popup,
            WIDTH,
            title,
            Notice(
                picture,
                message,
                RaisedButton("btnWatchAd", Theme.Info, Text("tvReduceTime", Theme.Loud)).Hidden(),
                confirm.Width(BUTTON_WIDTH)
            ),
            closeButton: "btnCancel"
        );
}
