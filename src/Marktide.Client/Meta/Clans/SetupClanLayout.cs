/*
 * Collects a clan's name, description, privacy and emblem, and sends them to found a clan or to
 * update one. The fields hold the current values: text and toggle events and the emblem dialog
 * write to them, and the requests read from them. OpenAsDialog starts edit mode on an existing
 * Clan; without it the form stays in founding mode. In edit mode OnUpdate keeps Save locked until
 * something differs from that Clan, and a successful answer copies the values into it and closes
 * the form.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The form that founds a clan, or with which its admin edits it: description, privacy and emblem, the name only when
/// founding.
/// </summary>
public sealed class SetupClanLayout
    : BaseController,
        DefaultButton.OnClickListener,
        ClanRosetteSelectionDialog.IClanRosetteSelectionListener
{
    public const string PATH = "Gui/Clan/SetupClanLayout";
    private const int MIN_NAME_LENGTH = 4;

    private Label tvTitle = null!;
    private TextField etClanName = null!;
    private TextField etClanDesc = null!;
    private DefaultButton btnSelectRosette = null!;
    private ClanRosetteView rosetteView = null!;
    private Toggle btnPublicToggle = null!;
    private Toggle btnPrivateToggle = null!;
    private DefaultButton btnCreate = null!;
    private DefaultButton btnSave = null!;
    private DefaultButton btnBack = null!;
    private string? mClanName;
    private string? mClanDesc;
    private bool mIsPublic = true;
    private int mSelectedAvatarIndex = 1;
    /// <summary>
    /// Only a form opened by OpenAsDialog may destroy its own node; the founding form stays in
    /// place.
    /// </summary>
    private bool mIsOpenedAsDialog;
    private bool mIsEditMode;
    private bool mIsUpdateRequestSending;
    /// <summary>
    /// The opener's own object, not a copy, so a saved edit shows up there too. Null while
    /// founding.
    /// </summary>
    private Clan? mClan;

    public static SetupClanLayout OpenAsDialog(Clan clan, Node parent)
    {
        var form = CreateFromTemplate<SetupClanLayout>("Gui/Clan/", parent);
        (form.mClan, form.mIsOpenedAsDialog, form.mIsEditMode) = (clan, true, true);
        // Must follow the assignments above, because it reads both mClan and mIsEditMode, and
        // returns early without a clan.
        form.FillClanInfoForEditMode();
        return form;
    }

    /// <summary>
    /// Compares values, not actions, so switching privacy and back again counts as no change. The
    /// name is left out because it is read-only while editing, and without a clan the result is
    /// false.
    /// </summary>
    public bool IsDataChanged() =>
        mClan != null
        && (mClanDesc != mClan.bio || mSelectedAvatarIndex != mClan.avatar || mIsPublic != mClan.isPublic);

    /// <summary>
    /// Shows a message for the rule that failed: one for a null or empty name, another for fewer
    /// than 4 characters. "Abc" is refused, "Abcd" passes.
    /// </summary>
    public bool IsValid()
    {
        if (string.IsNullOrEmpty(mClanName))
        {
            Snackbar.Show(LocalizedTerms.GetByName("CLAN_SETUP_NAME_EMPTY") ?? "");
            return false;
        }
        if (mClanName.Length >= MIN_NAME_LENGTH)
            return true;
        Snackbar.Show(LocalizedTerms.GetByName("CLAN_SETUP_NAME_TOO_SHORT") ?? "");
        return false;
    }

    public void SendCreateClanRequest() =>
        SendRequest(
            new CreateClanRequest
            {
                name = mClanName,
                avatar = mSelectedAvatarIndex,
                bio = mClanDesc,
                isPublic = mIsPublic,
            },
            isShowProgressAllowed: false
        );

    public void SendUpdateClanRequest()
    {
        // The flag is what keeps Save locked until the answer, since OnUpdate sets the lock again
        // from it; locking the node here only covers the time until that update.
        mIsUpdateRequestSending = true;
        btnSave.Node.SetLockedRecursive(true);
        SendRequest(
            new UpdateClanRequest
            {
                avatar = mSelectedAvatarIndex,
                bio = mClanDesc,
                isPublic = mIsPublic,
            },
            isShowProgressAllowed: false
        );
    }

    public void OnClanRosetteSelected(int avatarIndex)
    {
        mSelectedAvatarIndex = avatarIndex;
        // SetAvatar only draws the emblem, so the index is also kept in the field that requests
        // and IsDataChanged read.
        rosetteView.SetAvatar(avatarIndex);
    }

    public void OnClick(DefaultButton v)
    {
        // With an invalid name the click falls through to the other branches, none of which
        // matches btnCreate, so nothing is sent.
        if (v == btnCreate && IsValid())
            SendCreateClanRequest();
        else if (v == btnSelectRosette)
            ClanRosetteSelectionDialog.OpenDialog(Node, this);
        else if (v == btnBack && mIsOpenedAsDialog)
            Node.Destroy();
        else if (v == btnSave && IsDataChanged())
            SendUpdateClanRequest();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // The overlay goes when the detail dialog closes; the founding form ignores the event.
        if (eventId == ClanDialog.EVENT_CLOSE_DETAIL_DIALOG && mIsOpenedAsDialog && !IsGone)
            Node.Destroy();
    }

    // A refused edit must not keep Save locked with the player's changes in the form.
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // Acts only on update answers in edit mode, and not once the node is gone.
        if (method != ApiMethod.UPDATE_CLAN || !mIsEditMode || mClan == null || IsGone)
            return;
        // Cleared for failures as well: the form still differs from mClan then, so the next
        // OnUpdate unlocks Save for another try.
        mIsUpdateRequestSending = false;
        if (!isSuccess)
            return;
        (mClan.bio, mClan.avatar, mClan.isPublic) = (mClanDesc ?? "", mSelectedAvatarIndex, mIsPublic);
        Node.Destroy();
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvTitle = Require<Label>("tvTitle");
        etClanName = Require<TextField>("etClanName");
        etClanDesc = Require<TextField>("etClanDesc");
        btnSelectRosette = Require<DefaultButton>("imgClanRozetteBg");
        rosetteView = Require<ClanRosetteView>("rosetteView");
        btnPublicToggle = Require<Toggle>("btnPublicToggle");
        btnPrivateToggle = Require<Toggle>("btnPrivateToggle");
        btnCreate = Require<DefaultButton>("btnCreate");
        btnSave = Require<DefaultButton>("btnSave");
        btnBack = Require<DefaultButton>("btnBack");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        // The requests send these fields and not the text boxes, so each edit has to be copied
        // over.
        etClanName.Changed += text => mClanName = text;
        etClanDesc.Changed += text => mClanDesc = text;
        btnPublicToggle.Changed += isOn => OnPrivacyToggled(isOn, isPublic: true);
        btnPrivateToggle.Changed += isOn => OnPrivacyToggled(isOn, isPublic: false);
        foreach (var button in new[] { btnSelectRosette, btnCreate, btnSave, btnBack })
            button.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        rosetteView.SetAvatar(mSelectedAvatarIndex);
        btnBack.Node.Active = mIsEditMode;
        // Founding defaults only; in edit mode FillClanInfoForEditMode sets the toggles and Save
        // from the clan.
        if (!mIsEditMode)
            (btnPublicToggle.IsOn, btnPrivateToggle.IsOn, btnSave.Node.Active) = (mIsPublic, !mIsPublic, false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mIsEditMode)
            btnSave.Node.SetLockedRecursive(mIsUpdateRequestSending || !IsDataChanged());
    }

    /// <summary>
    /// Makes the two toggles exclusive. Only switching on counts: that turns the other one off, and
    /// the event this may raise returns at once, so it cannot overwrite mIsPublic.
    /// </summary>
    private void OnPrivacyToggled(bool isOn, bool isPublic)
    {
        if (!isOn)
            return;
        (isPublic ? btnPrivateToggle : btnPublicToggle).IsOn = false;
        mIsPublic = isPublic;
    }

    /// <summary>
    /// Writes straight to the bound views, so BindViews must have run by the time OpenAsDialog
    /// calls this.
    /// </summary>
    private void FillClanInfoForEditMode()
    {
        if (mClan == null)
            return;
        tvTitle.Text = LocalizedTerms.GetByName(mIsEditMode ? "CLAN_SETUP_EDIT_TITLE" : "CLAN_SETUP_TITLE") ?? "";
        (mClanName, mClanDesc, mIsPublic, mSelectedAvatarIndex) = (mClan.name, mClan.bio, mClan.isPublic, mClan.avatar);
        etClanName.Text = mClanName ?? "";
        etClanDesc.Text = mClanDesc ?? "";
        (btnPrivateToggle.IsOn, btnPublicToggle.IsOn) = (!mIsPublic, mIsPublic);
        rosetteView.SetAvatar(mSelectedAvatarIndex);
        etClanName.IsReadOnly = mIsEditMode;
        btnCreate.Node.Active = !mIsEditMode;
        btnSave.Node.Active = mIsEditMode;
    }
}
