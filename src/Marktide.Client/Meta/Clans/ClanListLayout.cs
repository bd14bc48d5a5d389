/*
 * Shows the clans a player can join and opens the detail of the one tapped. Activation and
 * resuming both ask for the list, and each successful answer rebuilds the rows under
 * trListContainer. A tapped row calls back through its listener, which requests that clan by id;
 * the dialog opens only when that answer arrives. Both answers come through OnApiResponseReceive
 * and are told apart by their method.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The clans to join. A tap on one opens its detail over the list.</summary>
public sealed class ClanListLayout
    : BaseController,
        DefaultButton.OnClickListener,
        ClanListItemLayout.IOnClanListItemSelectedListener
{
    private DefaultButton btnSearch = null!;
    private Node trListContainer = null!;
    private List<Clan> mClanList = [];
    /// <summary>
    /// Lets OnActivated skip its request while the views are unbound, since the answer needs
    /// trListContainer.
    /// </summary>
    private bool mIsBindViewCalled;

    public void SendGetClanListRequest() => SendRequest(new GetClanListRequest(), isShowProgressAllowed: false);

    public void SendGetClanDetailRequest(int clanId) =>
        SendRequest(new GetClanDetailRequest(clanId), isShowProgressAllowed: false);

    public void OnClanListItemClick(Clan clan) => SendGetClanDetailRequest(clan.id);

    public void OnClick(DefaultButton v) { }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess)
            return;
        if (method == ApiMethod.CLAN_LIST)
        {
            mClanList = baseResponse.GetData<List<Clan>>() ?? [];
            // Without this a second answer would append its rows to the first. A failed answer has
            // already returned, so the old rows stay.
            ClearAllChilds(trListContainer);
            // The check runs before each row, so filling stops as soon as the node leaves the
            // active tree.
            foreach (var clan in mClanList.TakeWhile(_ => Node.IsActiveInTree))
            {
                var row = Instantiate<ClanListItemLayout>(ClanListItemLayout.PATH, trListContainer);
                row.mListener = this;
                row.FillContent(clan);
            }
        }
        else if (method == ApiMethod.GET_CLAN_DETAIL && Node.IsActiveInTree && baseResponse.GetData<Clan>() is { } clan)
            ClanDetailLayout.OpenAsDialog(clan, Node);
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnSearch = Require<DefaultButton>("btnSearch");
        trListContainer = Require<ScrollView>("listContainer").Content;
        ClearAllChilds(trListContainer);
        mIsBindViewCalled = true;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnSearch.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mIsBindViewCalled)
            SendGetClanListRequest();
    }

    protected override void OnResume()
    {
        base.OnResume();
        SendGetClanListRequest();
    }
}
