using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The player chooses a name, whose availability is asked after a pause in the typing. Continue takes the name and
/// completes the tutorial.
/// </summary>
public sealed class RegisterDialog : BaseDialog, DefaultButton.OnClickListener
{
    public const int MIN_NAME_CHAR_COUNT = 3;
    public const int MAX_NAME_CHAR_COUNT = 12;
    private const float CHECK_DELAY = 0.5f;
    private const string TICK = "Image/Ui/tick";
    private const string UNTICK = "Image/Ui/close";

    /// <summary>Heard by the map; nothing sends it yet.</summary>
    public static readonly int EVENT_USER_REGISTERED = GetNewEventId();

    /// <summary>Raised when the server has taken the chosen name, which ends the tutorial.</summary>
    public static readonly SceneEvent sNameChosen = new();

    // The tutorial's last stage waits for the name itself, not for this dialog to show.
    protected override bool AdvancesTutorialWhenShown => false;

    internal Image imgTickIcon = null!;
    internal DefaultButton btnContinue = null!;
    internal TextField etUserName = null!;

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<RegisterDialog>();

    public void OnTextChanged()
    {
        imgTickIcon.Node.Active = false;
        btnContinue.SetLocked(true);
        CancelPostDelayed(SendCheckUserRequest);
        PostDelayed(CHECK_DELAY, SendCheckUserRequest);
    }

    public void OnClick(DefaultButton v)
    {
        if (v != btnContinue)
            return;
        if (!IsValid(etUserName.Text))
        {
            Snackbar.Show(LocalizedTerms.REGISTER_DIALOG_VALIDATION_TOO_SHORT);
            return;
        }
        PreferenceHelper.SetPlayerId(SplashActivity.DEVICE_IDENTIFIER);
        SendRequest(new ChangeUserNameRequest { username = etUserName.Text }, isShowProgressAllowed: false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method == ApiMethod.CHECK_USER_NAME && isSuccess)
            OnChecked((CheckUserNameRequest)baseResponse.GetRequest(), baseResponse.GetData<bool>());
        else if (method == ApiMethod.CHANGE_USERNAME)
            OnChanged((ChangeUserNameRequest)baseResponse.GetRequest(), isSuccess);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnContinue.SetOnClickListener(this);
        btnContinue.mIsNotDisableTutorial = true;
        etUserName.Changed += _ => OnTextChanged();
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        imgTickIcon.Node.Active = false;
        btnContinue.SetLocked(true);
    }

    private static bool IsValid(string name) => name.Length is >= MIN_NAME_CHAR_COUNT and <= MAX_NAME_CHAR_COUNT;

    private void SendCheckUserRequest()
    {
        if (IsValid(etUserName.Text))
            SendRequest(new CheckUserNameRequest(etUserName.Text), isShowProgressAllowed: false);
    }

    // An answer about an earlier text says nothing about the name that stands there now.
    private void OnChecked(CheckUserNameRequest request, bool isAvailable)
    {
        if (request.username != etUserName.Text)
            return;
        imgTickIcon.Node.Active = true;
        imgTickIcon.Sprite = Resources.Sprite(isAvailable ? TICK : UNTICK);
        btnContinue.SetLocked(!isAvailable);
    }

    private void OnChanged(ChangeUserNameRequest request, bool isSuccess)
    {
        if (isSuccess)
        {
            // The header and the player's own rows show the new name at once.
            App.user.username = request.username ?? App.user.username;
            App.isRegisteredUser = true;
            KeyChainUser.SetCurrentKeyChainUser(SplashActivity.DEVICE_IDENTIFIER);
            StartHideAnimation();
            App.user.isTutorialCompleted = true;
            sNameChosen.Invoke();
        }
        Attribution.TrackEvent(new AttributionEvent(ProjectSettings.ATTRIBUTION_USERNAME_EVENT));
    }
}
