/*
 * Fills the end screen of a raid and passes its exit on. SetSabotageResult writes the figures into
 * labels that BindViews finds, so the views must be bound before it is called. The three buttons
 * report to OnClick, where two of them open and close the messages on this same panel and the
 * third tells the listener that the player is leaving.
 */
namespace Marktide.Client.City.Raid;

/// <summary>The end of a raid: the money and customers carried off and the energy spent.</summary>
public sealed class SabotageResultPanel : BaseController, DefaultButton.OnClickListener
{
    private Node rewardsLayout = null!;
    private Node messagesLayout = null!;
    private Label tvEarnedMoney = null!;
    private Label tvEarnedCustomer = null!;
    private Label tvSpentEnergy = null!;
    private DefaultButton btnComplete = null!;
    private DefaultButton btnSendMessage = null!;
    private DefaultButton btnCloseMessages = null!;
    /// <summary>
    /// While this is null the complete button does nothing.
    /// </summary>
    private ISabotageResultPanelListener? mListener;

    public interface ISabotageResultPanelListener
    {
        void OnExitSabotage();
    }

    public void SetListener(ISabotageResultPanelListener? listener) => mListener = listener;

    public void SetSabotageResult(SabotageResult result)
    {
        // Without an AudioManager the result still shows, just without the sound.
        AudioManager.sInstance?.Play(AudioType.VICTORY_SOUND);
        // The rewards are shown only when attackResult is true; the texts below are set either
        // way.
        rewardsLayout.Active = result.attackResult;
        tvEarnedCustomer.Text = result.customer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tvEarnedMoney.Text = result.money.ToFormattedMoney();
        tvSpentEnergy.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", result.energy);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnComplete)
            mListener?.OnExitSabotage();
        else if (v == btnSendMessage)
            messagesLayout.Active = true;
        else if (v == btnCloseMessages)
            messagesLayout.Active = false;
    }

    protected override void BindViews()
    {
        base.BindViews();
        rewardsLayout = RequireNode("rewardsLayout");
        messagesLayout = RequireNode("messagesLayout");
        tvEarnedMoney = Require<Label>("tvEarnedMoney");
        tvEarnedCustomer = Require<Label>("tvEarnedCustomer");
        tvSpentEnergy = Require<Label>("tvSpentEnergy");
        btnComplete = Require<DefaultButton>("btnComplete");
        btnSendMessage = Require<DefaultButton>("btnSendMessage");
        btnCloseMessages = Require<DefaultButton>("btnCloseMessages");
        // The messages stay closed until asked for; SetSabotageResult does not close them again.
        messagesLayout.Active = false;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnComplete, btnSendMessage, btnCloseMessages })
            button.SetOnClickListener(this);
    }
}
