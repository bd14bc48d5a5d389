/*
 * Asks the player to confirm a gem payment and sends it to the server. OpenDialog stores the data
 * and a follow-up action before it shows the popup, because OnActivated fills the views from
 * mData. Confirming checks the gems, locks the button and sends the request. The follow-up runs
 * only when a successful reply to that same request arrives while the popup is shown.
 */
namespace Marktide.Client.Ui;

/// <summary>Pays gems for missing money, missing tokens or a store package.</summary>
public sealed class BuyWithGemConfirmPopup : ConfirmPopup
{
    private Label textTitle = null!;
    private Label textMessage = null!;
    private Label textGemPrice = null!;
    private Image _imgGoods = null!;
    private BuyWithGemData? mData;
    private Action? mConfirmAction;
    private BaseRequest? mRequest;

    public static void OpenDialog(
        BuyWithGemPopupType type,
        int amount,
        Node? parent = null,
        Action? confirmAction = null
    ) => OpenDialog(BuyWithGemData.Create(type, amount), parent, confirmAction);

    public static void OpenDialog(StorePackage package, Node? parent = null, Action? confirmAction = null) =>
        OpenDialog(BuyWithGemData.Create(package), parent, confirmAction);

    public static void OpenDialog(BuyWithGemData data, Node? parent, Action? confirmAction)
    {
        // Require finishes a pop-out that is still running, and OnDeactivated then clears mData,
        // so the new data has to be stored after this call.
        var popup = DialogManager.Require<BuyWithGemConfirmPopup>();
        popup.mData = data;
        popup.mConfirmAction = confirmAction;
        popup.OpenUnder(parent);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // Other store replies are broadcast too, and must not pass for this payment.
        if (!IsShown || baseResponse.GetRequest() != mRequest)
            return;
        if (!isSuccess)
        {
            // The popup stays open with its data, so the player can press confirm again.
            _btnConfirm.SetLocked(false);
            return;
        }
        StartHideAnimation();
        mConfirmAction?.Invoke();
        AudioManager.sInstance.Play(AudioType.GEM_SPEND_SOUND);
    }

    protected override void BindViews()
    {
        base.BindViews();
        textTitle = Require<Label>("tvTitle");
        textMessage = Require<Label>("textMessage");
        textGemPrice = Require<Label>("textGemPrice");
        _imgGoods = Require<Image>("imgGoods");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mData == null)
            return;
        textTitle.Text = mData.GetTitle();
        textMessage.Text = mData.GetMessage();
        textGemPrice.Text = mData.GetGemPrice().ToString();
        _imgGoods.Sprite = Resources.Sprite(mData.GetIconPath());
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mData = null;
        // With no request remembered, a late reply cannot pass for a payment of the next opening.
        mRequest = null;
    }

    protected override void OnConfirmClick()
    {
        if (mData == null || !EnsureGems(mData.GetGemPrice()))
            return;
        _btnConfirm.SetLocked(true);
        // The request is stored before it is sent, so that its reply can be matched however soon
        // it comes.
        SendRequest(mRequest = mData.CreateRequest());
    }
}
