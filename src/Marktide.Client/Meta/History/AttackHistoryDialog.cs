/*
 * Requests the raid list on each activation, keeps the reply and shows one tab of it at a time.
 * The server sends both directions in one list, so changing tabs filters the kept list again and
 * needs no new request. UpdateSelectedTab is the single path for a change of tab: it sets the tab
 * marks and the title, then rebuilds the rows and the empty state. The dialog is also the listener
 * of its buttons and of each raid row.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The raids on the player's city, the player's own raids, and an inbox that has no messages yet.</summary>
public sealed class AttackHistoryDialog
    : BaseDialog,
        DefaultButton.OnClickListener,
        AttackHistoryItemLayout.IAttackHistoryItemListener
{
    /// <summary>
    /// AttackHistoryView.Build fills these fields while it makes the tree, so they must not be used
    /// on a dialog made any other way.
    /// </summary>
    internal Label tvTitle = null!;
    internal DefaultButton btnClose = null!;
    internal ScrollView scrollView = null!;
    internal Node goEmptyState = null!;
    internal Label tvEmptyMessage = null!;
    internal DialogTabItemLayout tabDefence = null!;
    internal DialogTabItemLayout tabAttack = null!;
    internal DialogTabItemLayout tabMessages = null!;
    /// <summary>
    /// Starts as NONE, so the first tap on any tab counts as a change.
    /// </summary>
    private AttackHistoryTab mSelectedTab;
    /// <summary>
    /// Null until the first successful reply; the raid tabs then show the empty state.
    /// </summary>
    private List<AttackHistory>? mAttackHistoryList;

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<AttackHistoryDialog>();

    protected override bool LocksHeader => true;

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
        {
            StartHideAnimation();
            return;
        }
        // Whatever is not the close, defence or attack button falls through to messages, so a
        // further button needs its own branch above.
        var tab =
            v == tabDefence.Button ? AttackHistoryTab.DEFENCE
            : v == tabAttack.Button ? AttackHistoryTab.ATTACK
            : AttackHistoryTab.MESSAGES;
        if (tab != mSelectedTab)
            UpdateSelectedTab(tab);
    }

    public void OnSeeProfileButtonClick(AttackHistory attackHistory) { }

    public void OnRevengeButtonClick(AttackHistory attackHistory) { }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A reply that arrives after the dialog has closed is dropped, and a failed one leaves the
        // kept list as it was.
        if (method != ApiMethod.ATTACK_HISTORY || !isSuccess || !Node.IsActiveInTree)
            return;
        mAttackHistoryList = baseResponse.GetData<List<AttackHistory>>() ?? [];
        // Selecting a tab also builds its rows, so this call is what puts the reply on screen.
        UpdateSelectedTab(AttackHistoryTab.DEFENCE);
    }

    public void UpdateSelectedTab(AttackHistoryTab tab)
    {
        // Must be set before the rows are built, because EmptyStateEnabled reads it to choose its
        // message.
        mSelectedTab = tab;
        tabDefence.SetSelected(tab == AttackHistoryTab.DEFENCE);
        tabAttack.SetSelected(tab == AttackHistoryTab.ATTACK);
        tabMessages.SetSelected(tab == AttackHistoryTab.MESSAGES);
        tvTitle.Term = tab.GetTitleTerm();
        if (tab == AttackHistoryTab.MESSAGES)
            PopulateMessages([]);
        else
            PopulateAttackHistory(mAttackHistoryList, isAttack: tab == AttackHistoryTab.ATTACK);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnClose, tabDefence.Button, tabAttack.Button, tabMessages.Button })
            button.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Removes the rows of the last opening, so they do not show while the new reply is
        // awaited.
        ClearAllChilds(scrollView.Content);
        SendRequest(new GetAttackHistoryRequest(), isShowProgressAllowed: false);
    }

    private void PopulateAttackHistory(List<AttackHistory>? list, bool isAttack)
    {
        ClearAllChilds(scrollView.Content);
        // A null list makes the whole chain null, which the next line treats like an empty one.
        // Otherwise the raids of the asked direction come newest first.
        var raids = list?.Where(raid => raid.isAttack == isAttack).OrderByDescending(raid => raid.createdDate).ToList();
        EmptyStateEnabled(raids is null or []);
        foreach (var raid in raids ?? [])
        {
            var row = Instantiate<AttackHistoryItemLayout>(AttackHistoryItemLayout.PATH, scrollView.Content);
            row.mListener = this;
            row.FillContent(raid);
        }
    }

    private void PopulateMessages(List<Message>? list)
    {
        ClearAllChilds(scrollView.Content);
        EmptyStateEnabled(list is null or []);
        foreach (var message in list ?? [])
            Instantiate<AttackHistoryMessageItemLayout>(AttackHistoryMessageItemLayout.PATH, scrollView.Content)
                .FillContent(message);
    }

    /// <summary>
    /// Shows either the list or the empty state, never both. The message is set even when hidden,
    /// so it matches the tab.
    /// </summary>
    private void EmptyStateEnabled(bool isEmpty)
    {
        goEmptyState.Active = isEmpty;
        scrollView.Node.Active = !isEmpty;
        tvEmptyMessage.Text =
            mSelectedTab == AttackHistoryTab.MESSAGES
                ? LocalizedTerms.HISTORY_DIALOG_EMPTY_INBOX
                : LocalizedTerms.HISTORY_DIALOG_EMPTY_ATTACKS;
    }
}
