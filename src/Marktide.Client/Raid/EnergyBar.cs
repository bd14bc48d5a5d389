/*
 * Shows the player's attack energy and sells a refill. Redraw runs late in every frame and reads
 * the user afresh, so the count, the timer and the button's lock need no change events. A click
 * either opens the market or sends a purchase, and a flag holds the button locked until the reply
 * arrives.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Raid;

/// <summary>The attack energy, the time to its next point, and a refill for gems. It stands in the fight selection.</summary>
public sealed class EnergyBar : BaseController, DefaultButton.OnClickListener
{
    public const int REFILL_GEMS = 5;

    private Label _tvAttackTime = null!;
    private Label _tvEnergyCount = null!;
    private Node trRefillButtonContainer = null!;
    private DefaultButton _btnRefill = null!;
    /// <summary>
    /// While it is set, Redraw leaves the button's lock alone; without it the next frame would
    /// unlock the button and allow a second purchase.
    /// </summary>
    private bool mIsBuyRequestSending;

    public void SetGemButtonVisibility(bool isVisible) => trRefillButtonContainer.Active = isVisible;

    /// <summary>
    /// The price is weighed against the user's gold: 4 opens the market, 5 sends the request.
    /// </summary>
    public void OnClick(DefaultButton v)
    {
        if (App.user.gold < REFILL_GEMS)
        {
            CoinMarketDialog.Open();
            return;
        }
        mIsBuyRequestSending = true;
        _btnRefill.Node.SetLockedRecursive(true);
        SendRequest(new BuyEnergyRequest());
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.BUY_ENERGY)
            return;
        // Cleared on failure as well, or the button would stay locked after a refused purchase.
        mIsBuyRequestSending = false;
        // The reply's number is the new stored energy itself, not an amount to add.
        if (isSuccess)
            App.user.lastEnergy = baseResponse.GetData<int>();
        // Redraws at once, so the lock and the count follow the reply without waiting for the
        // frame's end.
        Redraw();
    }

    protected override void BindViews()
    {
        base.BindViews();
        _tvAttackTime = Require<Label>("tvAttackTime");
        _tvEnergyCount = Require<Label>("tvEnergyCount");
        trRefillButtonContainer = RequireNode("buttonContainer");
        _btnRefill = Require<DefaultButton>("btnRefill");
        Require<Label>("tvGemAmount").Text = REFILL_GEMS.ToString();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _btnRefill.SetOnClickListener(this);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Redraw();
    }

    /// <summary>
    /// At full energy the timer is hidden and the refill locked. Otherwise the timer shows what is
    /// left of the current point: if a point took 100 seconds and 40 had passed, it would show 60.
    /// </summary>
    private void Redraw()
    {
        var user = App.user;
        var isFull = user.IsEnergyFull();
        _tvAttackTime.Node.Active = !isFull;
        if (!isFull)
            _tvAttackTime.Text = DateUtils.GetTimeDigitalString(
                RaidRules.SecondsPerEnergy - user.GetPassedDurationForNewEnergy()
            );
        if (!mIsBuyRequestSending)
            _btnRefill.Node.SetLockedRecursive(isFull);
        _tvEnergyCount.Text = $"{user.GetCurrentEnergy()}/{user.GetMaxEnergy()}";
    }

    /// <summary>The bar, with the refill button beside it.</summary>
    public static Node Build() =>
        Row(
                16,
                Icon("energy", 64),
                Column(4, Text("tvEnergyCount", Theme.Heading), Text("tvAttackTime", Theme.Note)),
                Row(
                        0,
                        PriceButton("btnRefill", Theme.Go, "gem", "tvGemAmount"),
                        Text("tvAppendCount", Theme.LoudSmall).Hidden()
                    )
                    .Named("buttonContainer")
            )
            .Named("EnergyBar")
            .With(new EnergyBar());
}
