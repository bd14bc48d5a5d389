/*
 * Shows one of two rankings, and each choice of tab sends a new request. Every path ends in Show,
 * which sets the title and tab marks and then asks for the list; the rows are built only when the
 * reply arrives. _shownType holds the list last asked for and decides which reply may be shown.
 * LeaderboardView.Build must have set the view fields first.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

/// <summary>The players ranked, as the top hundred or as the market of rivals.</summary>
public sealed class LeaderboardDialog : BaseDialog, DefaultButton.OnClickListener
{
    internal DefaultButton btnClose = null!;
    internal DefaultButton btnLeaderboard = null!;
    internal DefaultButton btnMarket = null!;
    internal Label tvHeaderTitle = null!;
    internal Node trListContainer = null!;
    private List<Leaderboard>? mLeaderboardList;
    /// <summary>
    /// Written with each request, so it names the newest choice even while older replies are still
    /// on their way.
    /// </summary>
    private LeaderboardType _shownType = LeaderboardType.TOP_100;

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<LeaderboardDialog>();

    public void SendGetLeaderboardRequest(int type)
    {
        _shownType = (LeaderboardType)type;
        var request = new GetLeaderboardRequest(type);
        request.SetSender(this);
        SendRequest(request, isShowProgressAllowed: false);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnLeaderboard)
            Show(LeaderboardType.TOP_100);
        else if (v == btnMarket)
            Show(LeaderboardType.MARKET);
    }

    // A late reply for the other list would stand under the wrong title.
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.LEADERBOARD || !Node.IsActiveInTree)
            return;
        // If the market is chosen while the top hundred is still loading, _shownType is already
        // MARKET, so the reply for TOP_100 is dropped and the rows wait for the other one.
        if (
            baseResponse.GetRequest() is GetLeaderboardRequest request
            && request.GetLeaderboardTypeId() != (int)_shownType
        )
            return;
        // Null data counts as an empty list: the old rows go and none are added.
        mLeaderboardList = baseResponse.GetData<List<Leaderboard>>();
        ClearAllChilds(trListContainer);
        foreach (var entry in mLeaderboardList ?? [])
            Instantiate<LeaderboardListItemLayout>(LeaderboardListItemLayout.PATH, trListContainer)
                .FillContent((int)_shownType, entry);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnClose, btnLeaderboard, btnMarket })
            button.SetOnClickListener(this);
    }

    // At the first opening the click comes before the listener is set, so the start asks again.
    protected override void OnStart()
    {
        base.OnStart();
        Show(LeaderboardType.TOP_100);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Goes through the button's click and so through OnClick, which means each reopening
        // returns to the top hundred and loads it afresh.
        btnLeaderboard.Click();
    }

    /// <summary>
    /// Title, tab marks and request change together here, so they cannot name different lists.
    /// </summary>
    private void Show(LeaderboardType type)
    {
        tvHeaderTitle.Term = type == LeaderboardType.TOP_100 ? "LEADERBOARD_TAB_TOP100" : "LEADERBOARD_TAB_MARKET";
        btnLeaderboard.ShowTabSelected(type == LeaderboardType.TOP_100);
        btnMarket.ShowTabSelected(type == LeaderboardType.MARKET);
        SendGetLeaderboardRequest((int)type);
    }
}
