/*
 * Fills and folds the two lists of the clan's detail from mClan, which the other half of the class
 * sets. FillClanInfo there first calls CollapseJoinList, then FillJoinList for managers, then
 * FillMemberList. The fold button leads to ToggleJoinList. mIsJoinListExpanded holds the fold
 * state, and UpdateJoinBadge turns it into the badge and the icon, so it has to run after each
 * change of that flag.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

// The member list, and the list of requests to join that folds away under its badge.
public sealed partial class ClanDetailLayout
{
    private const string ICONS = "Image/Clan/";

    private Node imgJoinListBg = null!;
    private Node _imgJoinListBadge = null!;
    private Label tvJoinListBadge = null!;
    private DefaultButton btnMaximizeJoinList = null!;
    private Image _imgMaximizeJoinListIcon = null!;
    private Node _joinListContainer = null!;
    private Node _memberListContainer = null!;
    private bool mIsJoinListExpanded;

    /// <summary>
    /// Rebuilds the rows but leaves the container's visibility alone, so it can also run while the
    /// list is folded. Without a clan or invitations the list ends up empty.
    /// </summary>
    public void FillJoinList()
    {
        UpdateJoinBadge();
        ClearAllChilds(_joinListContainer);
        foreach (var member in mClan?.invitations ?? [])
            Instantiate<JoinListItemLayout>(JoinListItemLayout.PATH, _joinListContainer).FillContent(member, mClan!);
    }

    public void FillMemberList()
    {
        ClearAllChilds(_memberListContainer);
        if (mClan == null)
            return;
        var members = mClan.members ?? [];
        // Sorts the clan's own list in place, so other readers of that clan see the new order too.
        // The lowest role value comes first; List.Sort is not stable, so members of equal role may
        // change places.
        members.Sort((a, b) => mClan.GetUserRole(a).CompareTo(mClan.GetUserRole(b)));
        foreach (var member in members)
            Instantiate<MemberListItemLayout>(MemberListItemLayout.PATH, _memberListContainer)
                .FillContent(member, mClan);
    }

    /// <summary>
    /// Folds the rows away and, through isShown, decides whether the whole section with its heading
    /// is visible. The flag is cleared first because UpdateJoinBadge reads it.
    /// </summary>
    private void CollapseJoinList(bool isShown)
    {
        mIsJoinListExpanded = false;
        _joinListContainer.Active = false;
        UpdateJoinBadge();
        imgJoinListBg.Active = isShown;
    }

    private void ToggleJoinList()
    {
        mIsJoinListExpanded = !mIsJoinListExpanded;
        _joinListContainer.Active = mIsJoinListExpanded;
        UpdateJoinBadge();
        // Unfolding builds the rows again, so they match the invitations the clan holds at that
        // moment.
        if (mIsJoinListExpanded)
            FillJoinList();
    }

    private void UpdateJoinBadge()
    {
        var count = mClan?.invitations?.Count ?? 0;
        tvJoinListBadge.Text = count.ToString();
        // The badge shows only while the list is folded and something waits: 3 requests show "3"
        // when folded and no badge when unfolded, and 0 requests show none in either state.
        _imgJoinListBadge.Active = !mIsJoinListExpanded && count > 0;
        var icon = mIsJoinListExpanded ? "clan_popup_join_list_minimize_icon" : "clan_popup_join_list_maximize_icon";
        _imgMaximizeJoinListIcon.Sprite = Resources.Sprite(ICONS + icon);
    }

    private void BindLists()
    {
        imgJoinListBg = RequireNode("imgJoinListBg");
        _imgJoinListBadge = RequireNode("imgJoinListBadge");
        tvJoinListBadge = Require<Label>("tvJoinListBadge");
        btnMaximizeJoinList = Require<DefaultButton>("btnMaximizeJoinList");
        _imgMaximizeJoinListIcon = Require<Image>("imgMaximizeJoinListIcon");
        _joinListContainer = RequireNode("joinListContainer");
        _memberListContainer = RequireNode("memberListContainer");
        ClearAllChilds(_joinListContainer);
        ClearAllChilds(_memberListContainer);
    }
}
