/*
 * Shows the outcome of a raid and keeps a small area for notes beneath it. BindViews finds the
 * views and SetListeners routes the four buttons to OnClick, so both must have run before
 * SetSabotageResult writes a result into the panel. Notes become rows under the scroll view's
 * content and are not handed to the listener, which hears only that the player wants to leave.
 */
using Marktide.Client.Meta;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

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
    private DefaultButton btnEnterMessage = null!;
    private ScrollView svMessages = null!;
    private TextField etMessage = null!;
    private ISabotageResultPanelListener? mListener;

    public interface ISabotageResultPanelListener
    {
        void OnExitSabotage();
    }

    public void SetListener(ISabotageResultPanelListener? listener) => mListener = listener;

    public void SetSabotageResult(SabotageResult result)
    {
        AudioManager.sInstance?.Play(AudioType.VICTORY_SOUND);
        // A lost raid hides the rewards node, yet the labels below are still filled, so no figures
        // from an earlier result stay in them.
        rewardsLayout.Active = result.attackResult;
        // Each raid's notes start afresh.
        messagesLayout.Active = false;
        ClearAllChilds(svMessages.Content);
        tvEarnedCustomer.Text = result.customer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tvEarnedMoney.Text = result.money.ToFormattedMoney();
        tvSpentEnergy.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", result.energy);
    }

    public void OnClick(DefaultButton v)
    {
        // The sender is matched by reference against the bound buttons. With no listener set, the
        // complete button does nothing, as the panel does not close itself.
        if (v == btnComplete)
            mListener?.OnExitSabotage();
        else if (v == btnSendMessage)
            OpenMessages();
        else if (v == btnEnterMessage)
            OnSubmitMessage(etMessage.Text);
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
        btnEnterMessage = Require<DefaultButton>("btnEnterMessage");
        svMessages = Require<ScrollView>("svMessages");
        etMessage = Require<TextField>("etMessage");
        messagesLayout.Active = false;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnComplete, btnSendMessage, btnCloseMessages, btnEnterMessage })
            button.SetOnClickListener(this);
        // The field's own submit event and the enter button end in the same method, so both follow
        // the same rule for blank notes.
        etMessage.Submitted += OnSubmitMessage;
    }

    private void OpenMessages()
    {
        messagesLayout.Active = true;
        // Opening drops an unsent draft but keeps the rows already added, since closing merely
        // hides the area; they go with the next SetSabotageResult.
        etMessage.Text = "";
        etMessage.Focus();
    }

    /// <summary>The player's note joins the area as their own bubble; a blank one is no note.</summary>
    private void OnSubmitMessage(string message)
    {
        if (string.IsNullOrWhiteSpace(message))
            return;
        // The row is created under the scroll content, where ClearAllChilds later finds it. Outer
        // spaces are cut, so "  hi " is shown as "hi".
        Instantiate<MessageListItemLayout>(MessageListItemLayout.PATH, svMessages.Content)
            .SetMessage(App.user.username, message.Trim());
        // A blank note returns before this, leaving the field as typed.
        etMessage.Text = "";
        // The new row has its size only after the next layout.
        PostDelayed(0.05f, () => svMessages.Position = svMessages.Range);
    }
}
