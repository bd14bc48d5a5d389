/*
 * Builds the node trees for the clan's detail and for the rows of its two lists. Detail makes the
 * whole page and attaches a ClanDetailLayout; ClanDialogView places it as a tab page, and Overlay
 * registers it as the template that OpenAsDialog uses. Member and Join are templates too, created
 * once per entry when ClanDetailLayout fills its lists. The controllers find their nodes by the
 * names given here, so a name can't change on one side alone.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class ClanDetailView
{
    /// <summary>The clan's detail, as the own clan's tab and as the overlay of another clan.</summary>
    public static Node Detail(bool isOverlay = false)
    {
        // Back starts hidden and the controller shows it in an overlay. Join, Edit and Exit are
        // all built visible, and FillClanInfo then switches each one on or off for the player.
        // Name and description come from the clan's data, while the button captions are given as
        // text keys.
        var header = Row(
                24,
                IconButton("btnBack", Theme.Info, "back", 80).Hidden(),
                ClanRosetteView.Build(150).Named("rosetteView"),
                Column(
                        8,
                        Text("tvClanName", Theme.Heading).Literal().Left(),
                        Stack(Text("tvClanDesc", Theme.Body).Literal().Left().Wrap())
                            .Named("clanDescContainer")
                            .Height(80),
                        Row(
                                24,
                                Text("tvClanPrivacy", Theme.Strong),
                                Text("tvClanLevel", Theme.Strong),
                                Amount("star", "tvAchievementCount", Theme.Strong),
                                Amount("population", "tvMemberCount", Theme.Strong)
                            )
                            .Named("clanInfoContainer")
                            .Justify(Align.Start)
                    )
                    .Grow(),
                Column(
                        10,
                        TextButton("btnJoin", Theme.Go, "CLAN_DETAIL_JOIN").Width(240),
                        TextButton("btnEditClan", Theme.Info, "CLAN_DETAIL_EDIT").Width(240),
                        TextButton("btnExitClan", Theme.Danger, "CLAN_DETAIL_EXIT").Width(240),
                        Stack().Named("buttonSpace")
                    )
                    .Named("buttonsContainer")
            )
            .Named("imgHeaderTopBg")
            .On(Theme.Tile)
            .Pad(20)
            .Height(210);
        // Two nodes start hidden for different reasons. The outer imgJoinListBg appears when a
        // manager has requests waiting, and the inner joinListContainer when the player unfolds
        // it. The heading row lies outside the inner one, so the fold button stays within reach
        // while the rows are hidden.
        var joinList = Column(
                10,
                Row(
                    14,
                    Caption("CLAN_DETAIL_JOIN_REQUESTS", Theme.Heading).Left().Grow(),
                    Stack(Text("tvJoinListBadge", Theme.LoudSmall))
                        .Named("imgJoinListBadge")
                        .On(Theme.Pill)
                        .Tint(Theme.Danger)
                        .Size(48),
                    RaisedButton("btnMaximizeJoinList", Theme.Quiet, Picture("imgMaximizeJoinListIcon").Size(44))
                        .Size(72)
                ),
                Column(10).Named("joinListContainer").Hidden()
            )
            .Named("imgJoinListBg")
            .On(Theme.Well)
            .Pad(14)
            .Hidden();
        // The hint beside the heading carries the name tvAssistantTitle, by which the controller
        // shows it only to those who may manage assistants. The container starts empty and gets
        // one Member row for each member.
        var members = Column(
                10,
                Row(
                    14,
                    Caption("CLAN_DETAIL_MEMBERS", Theme.Heading).Left().Grow(),
                    Caption("CLAN_DETAIL_ASSISTANT_HINT", Theme.Note).Named("tvAssistantTitle")
                ),
                Column(10).Named("memberListContainer")
            )
            .Named("imgMemberListBg");
        // Both lists share one scroll area, so unfolding the requests pushes the members down,
        // while the header stays in place above.
        var detail = Column(16, header, Scroll("svDetail", Column(16, joinList, members).Pad(x: 4, y: 0)).Grow());
        // Over the list it needs a sheet of its own.
        if (isOverlay)
            detail.On(Theme.Paper).Pad(16);
        // Each call attaches a new controller, so the tab page and an overlay hold their own clan
        // and fold state and can exist side by side.
        return detail.With(new ClanDetailLayout());
    }

    /// <summary>
    /// Registered under the path of ClanDetailLayout. It is the same tree as the tab page, with a
    /// background and padding added and set to float over its parent.
    /// </summary>
    [Template(ClanDetailLayout.PATH)]
    internal static Node Overlay() => Detail(isOverlay: true).Floating();

    /// <summary>
    /// The row for one member, filled by MemberListItemLayout. The eject button sits in a container
    /// with a name of its own, so the two can be addressed separately.
    /// </summary>
    [Template(MemberListItemLayout.PATH)]
    internal static Node Member() =>
        Row(
                18,
                Avatar(),
                Column(4, Text("tvUserName", Theme.Strong).Literal().Left(), Text("tvUserInfo", Theme.Note).Left())
                    .Grow(),
                RaisedButton(
                        "btnSelect",
                        Theme.Quiet,
                        Stack(Picture("imgSelectedIcon", "star").Size(44)).Size(44),
                        Caption("CLAN_ASSISTANT", Theme.LoudSmall)
                    )
                    .Height(72),
                Stack(TextButton("btnBan", Theme.Danger, "CLAN_DETAIL_EJECT").Height(72)).Named("banContainer"),
                IconButton("btnGoToMap", Theme.Go, "arrow_right", 72)
            )
            .On(Theme.Tile)
            .Pad(x: 18, y: 10)
            .Height(100)
            .With(new MemberListItemLayout());

    /// <summary>
    /// The row for one request to join. After a successful answer to CLAN_SET_INVITATION,
    /// ClanDialog loads the own clan again, and that fill replaces these rows.
    /// </summary>
    [Template(JoinListItemLayout.PATH)]
    internal static Node Join() =>
        Row(
                18,
                Avatar(),
                Column(4, Text("tvUserName", Theme.Strong).Literal().Left(), Text("tvUserInfo", Theme.Note).Left())
                    .Grow(),
                TextButton("btnReject", Theme.Danger, "MESSAGE_CLAN_REJECT").Height(72),
                TextButton("btnAccept", Theme.Go, "MESSAGE_CLAN_ACCEPT").Height(72)
            )
            .On(Theme.Tile)
            .Pad(x: 18, y: 10)
            .Height(100)
            .With(new JoinListItemLayout());

    /// <summary>
    /// Used by both row templates, so a change of size or name here reaches members and requests
    /// alike. It has no controller of its own; imgAvatar and tvLevel belong to the row around it.
    /// The level strip takes the bottom 30 of the 84 units.
    /// </summary>
    private static Node Avatar() =>
        Stack(
                Picture("imgAvatar").Pad(6),
                Stack(Text("tvLevel", Theme.LoudSmall)).On(Theme.Track).Height(30).Align(y: Align.End)
            )
            .Named("imgAvatarBg")
            .On(Theme.Halo)
            .Size(84);
}
