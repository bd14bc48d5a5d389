/*
 * Shows the energy count and the time to the next unit from App.user, redrawn on each update, and
 * buys a refill. A tap locks the button and sends BuyEnergyRequest. The reply, good or bad, hands
 * the lock back to Show, which sets it by whether the energy is full.
 */
namespace Marktide.Client.City.Raid;

/// <summary>The player's raid energy on the fight dialog: the count, the time to the next unit and the gem refill.</summary>
public sealed class EnergyBar : BaseController, DefaultButton.OnClickListener
{
    private const int REFILL_GEMS = 5;

    private Label tvAttackTime = null!;
    private Label tvEnergyCount = null!;
    private Node trRefillButtonContainer = null!;
    private DefaultButton btnRefill = null!;
    /// <summary>
    /// While true, Show leaves the button's lock alone; otherwise the next update could unlock it,
    /// and a second tap would send another request before the reply.
    /// </summary>
    private bool mIsBuyRequestSending;

    public void SetGemButtonVisibility(bool isVisible) => trRefillButtonContainer.Active = isVisible;

    public void OnClick(DefaultButton v)
    {
        // Below the price of 5 the market opens and no request goes out.
        if (App.user.gold < REFILL_GEMS)
        {
            CoinMarketDialog.Open();
            return;
        }
        mIsBuyRequestSending = true;
        btnRefill.Node.SetLockedRecursive(true);
        SendRequest(new BuyEnergyRequest(), false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.BUY_ENERGY)
            return;
        mIsBuyRequestSending = false;
        // On success the reply carries the energy as a bare number; a failure leaves the stored
        // energy as it was.
        if (isSuccess)
            App.user.lastEnergy = baseResponse.GetData<int>();
        Show();
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvAttackTime = Require<Label>("tvAttackTime");
        tvEnergyCount = Require<Label>("tvEnergyCount");
        trRefillButtonContainer = RequireNode("buttonContainer");
        btnRefill = Require<DefaultButton>("btnRefill");
        Require<Label>("tvGemAmount").Text = REFILL_GEMS.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnRefill.SetOnClickListener(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Show();
    }

    private void Show()
    {
        var user = App.user;
        var isFull = user.IsEnergyFull();
        // The label's parent is switched, so at full energy everything beside the time is hidden
        // with it.
        tvAttackTime.Node.Parent!.Active = !isFull;
        if (!isFull)
            tvAttackTime.Text = DateUtils.GetTimeDigitalString(
                User.ENERGY_PERIOD - user.GetPassedDurationForNewEnergy()
            );
        if (!mIsBuyRequestSending)
            btnRefill.Node.SetLockedRecursive(isFull);
        tvEnergyCount.Text = $"{user.GetCurrentEnergy()}/{user.GetMaxEnergy()}";
    }
}
