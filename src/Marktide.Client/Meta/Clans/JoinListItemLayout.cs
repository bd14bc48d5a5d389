using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>A player who asked to join, to accept or to decline.</summary>
public sealed class JoinListItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Clan/JoinListItemLayout";
    private const string AVATAR = "Image/Clan/img_avatar_type_1";

    private ClanMember? mClanMember;
    private Clan? mClan;

    public ClanMember? Member => mClanMember;

    // The list may be folded away, and rows made under it have not started: their views are found here.
    public void FillContent(ClanMember member, Clan clan)
    {
        (mClanMember, mClan) = (member, clan);
        Require<Image>("imgAvatar").Sprite = Resources.Sprite(AVATAR);
        Require<Label>("tvUserName").Text = member.username;
        Require<Label>("tvUserInfo").Text = LocalizedTerms.MESSAGE_CLAN_INVITE;
        Require<Label>("tvLevel").Text = LevelTexts.Short(member.level);
    }

    public void SendClanRequest(ClanRequestType type) =>
        SendRequest(new ClanRequest(mClan!.id, mClanMember!.userId, type), isShowProgressAllowed: false);

    public void OnClick(DefaultButton v)
    {
        if (mClan == null || mClanMember == null)
            return;
        SendClanRequest(
            v.Node.Name == "btnAccept" ? ClanRequestType.ACCEPT_INVITATION : ClanRequestType.REJECT_INVITATION
        );
    }

    // Only the row of the player that the answer was about goes.
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.CLAN_SET_INVITATION || !isSuccess || mClanMember == null || IsGone)
            return;
        if (baseResponse.GetRequest() is not ClanRequest request || request.userId != mClanMember.userId)
            return;
        mClan?.invitations?.RemoveAll(invitation => invitation.userId == mClanMember.userId);
        Node.Destroy();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        Require<DefaultButton>("btnAccept").SetOnClickListener(this);
        Require<DefaultButton>("btnReject").SetOnClickListener(this);
    }
}
