using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

// The member list, and the list of requests to join that folds away under its badge.
public sealed partial class ClanDetailLayout
{
    private const string ICONS = "Image/Clan/";

    private Node imgJoinListBg = null!;
    private Node imgJoinListBadge = null!;
    private Label tvJoinListBadge = null!;
    private DefaultButton btnMaximizeJoinList = null!;
    private Image imgMaximizeJoinListIcon = null!;
    private Node joinListContainer = null!;
    private Node memberListContainer = null!;
    private bool mIsJoinListExpanded;

    public void FillJoinList()
    {
        UpdateJoinBadge();
        ClearAllChilds(joinListContainer);
        foreach (var member in mClan?.invitations ?? [])
            Instantiate<JoinListItemLayout>(JoinListItemLayout.PATH, joinListContainer).FillContent(member, mClan!);
    }

    public void FillMemberList()
    {
        ClearAllChilds(memberListContainer);
        if (mClan == null)
            return;
        var members = mClan.members ?? [];
        members.Sort((a, b) => mClan.GetUserRole(a).CompareTo(mClan.GetUserRole(b)));
        foreach (var member in members)
            Instantiate<MemberListItemLayout>(MemberListItemLayout.PATH, memberListContainer)
                .FillContent(member, mClan);
    }

    private void CollapseJoinList(bool isShown)
    {
        mIsJoinListExpanded = false;
        joinListContainer.Active = false;
        UpdateJoinBadge();
        imgJoinListBg.Active = isShown;
    }

    private void ToggleJoinList()
    {
        mIsJoinListExpanded = !mIsJoinListExpanded;
        joinListContainer.Active = mIsJoinListExpanded;
        UpdateJoinBadge();
        if (mIsJoinListExpanded)
            FillJoinList();
    }

    private void UpdateJoinBadge()
    {
        var count = mClan?.invitations?.Count ?? 0;
        tvJoinListBadge.Text = count.ToString();
        imgJoinListBadge.Active = !mIsJoinListExpanded && count > 0;
        var icon = mIsJoinListExpanded ? "clan_popup_join_list_minimize_icon" : "clan_popup_join_list_maximize_icon";
        imgMaximizeJoinListIcon.Sprite = Resources.Sprite(ICONS + icon);
    }

    private void BindLists()
    {
        imgJoinListBg = RequireNode("imgJoinListBg");
        imgJoinListBadge = RequireNode("imgJoinListBadge");
        tvJoinListBadge = Require<Label>("tvJoinListBadge");
        btnMaximizeJoinList = Require<DefaultButton>("btnMaximizeJoinList");
        imgMaximizeJoinListIcon = Require<Image>("imgMaximizeJoinListIcon");
        joinListContainer = RequireNode("joinListContainer");
        memberListContainer = RequireNode("memberListContainer");
        ClearAllChilds(joinListContainer);
        ClearAllChilds(memberListContainer);
    }
}
