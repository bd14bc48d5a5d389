/*
 * Shows one clan member and sends the viewer's decisions about them to the server. FillContent
 * asks the Clan which controls the viewer may use, and OnClick turns a tap on one of them into a
 * ClanRequest for this member. The views are cached by BindViews, so that has to run before
 * FillContent.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>A member with the role, and what the viewer may do to them: make or unmake an assistant, eject.</summary>
public sealed class MemberListItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Clan/MemberListItemLayout";
    private const string AVATAR = "Image/Clan/img_avatar_type_1";

    private Node trBanContainer = null!;
    private DefaultButton btnEject = null!;
    private Image imgAvatar = null!;
    private Label tvLevel = null!;
    private Label tvUserName = null!;
    private Label tvUserInfo = null!;
    private DefaultButton btnSelect = null!;
    private Node _imgSelectedIcon = null!;
    private DefaultButton btnGoToMap = null!;
    private bool mIsSelected;
    private ClanMember? mClanMember;
    private Clan? mClan;

    public ClanMember? Member => mClanMember;

    public void FillContent(ClanMember member, Clan clan)
    {
        (mClanMember, mClan) = (member, clan);
        imgAvatar.Sprite = Resources.Sprite(AVATAR);
        tvUserName.Text = member.username;
        tvUserInfo.Text = clan.GetUserRole(member).GetRoleText();
        tvLevel.Text = LevelTexts.Short(member.level);
        trBanContainer.Active = clan.IsEjectButtonEnabled(member);
        // Nobody manages their own assistant role here. In this case mIsSelected is not refreshed,
        // which matters only to the button being hidden.
        if (!clan.IsAssistantManagementEnabled() || member.isMe)
            btnSelect.Node.Active = false;
        else
        {
            mIsSelected = clan.IsSelectedAssistant(member);
            // A current assistant keeps the button even when no more can be chosen, so the role
            // can still be taken away.
            btnSelect.Node.Active = mIsSelected || clan.IsAssistantSelectionEnabled();
            _imgSelectedIcon.Active = mIsSelected;
        }
        btnGoToMap.Node.Active = false;
    }

    /// <summary>
    /// Needs FillContent to have set both the clan and the member; OnClick checks this before it
    /// calls.
    /// </summary>
    public void SendClanRequest(ClanRequestType type) =>
        SendRequest(new ClanRequest(mClan!.id, mClanMember!.userId, type), isShowProgressAllowed: false);

    public void OnClick(DefaultButton v)
    {
        if (mClan == null || mClanMember == null)
            return;
        if (v == btnSelect)
        {
            // Flipped first, because the new state picks the request: an unmarked member becomes
            // marked and MAKE_ASSISTANT is sent, a marked one gets EJECT_ASSISTANT.
            mIsSelected = !mIsSelected;
            _imgSelectedIcon.Active = mIsSelected;
            SendClanRequest(mIsSelected ? ClanRequestType.MAKE_ASSISTANT : ClanRequestType.EJECT_ASSISTANT);
        }
        else if (v == btnEject)
            SendClanRequest(ClanRequestType.EJECT_USER);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trBanContainer = RequireNode("banContainer");
        // The template calls this node btnBan; renaming it there breaks the lookup.
        btnEject = Require<DefaultButton>("btnBan");
        imgAvatar = Require<Image>("imgAvatar");
        tvLevel = Require<Label>("tvLevel");
        tvUserName = Require<Label>("tvUserName");
        tvUserInfo = Require<Label>("tvUserInfo");
        btnSelect = Require<DefaultButton>("btnSelect");
        _imgSelectedIcon = RequireNode("imgSelectedIcon");
        btnGoToMap = Require<DefaultButton>("btnGoToMap");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnEject, btnSelect, btnGoToMap })
            button.SetOnClickListener(this);
    }
}
