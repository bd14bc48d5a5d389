/*
 * Drives the main page of the settings, with its three on/off rows and the language row. BindViews
 * finds the views by name, SetListeners sends their taps to OnClick, and PrepareUi loads the
 * stored switches and draws the page. OnClick flips a field and redraws from the fields, so the
 * state lives in them and not in the views. The list of languages is opened by an event that
 * SettingsDialog receives, and a choice made there comes back as another event.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The main page of the settings. Sound and music are stored; notifications only switch for the session.</summary>
public sealed class MainSettingsLayout : BaseController, DefaultButton.OnClickListener
{
    public static readonly int EVENT_OPEN_LANGUAGE_SETTINGS = GetNewEventId();
    public static readonly Color GREEN = Palette.SwitchOn.ToColor();

    /// <summary>The text of a switch that is off. It keeps the name RED, though it is a grey.</summary>
    public static readonly Color RED = Palette.SwitchOffGrey.ToColor();

    /// <summary>
    /// Keyed by the part of the view names that differs: "Sound" leads to btnSound, tvSoundStatus
    /// and imgSoundIcon. BindViews fills it, so OnClick and Show must not run earlier, as a missing
    /// key throws.
    /// </summary>
    private readonly Dictionary<string, (DefaultButton Button, Label Status, Image Icon)> _rows = [];
    private DefaultButton btnLanguage = null!;
    private Label tvLanguage = null!;
    private Image imgFlag = null!;
    /// <summary>
    /// Starts as false in each new layout, since PrepareUi loads only the other two.
    /// </summary>
    private bool mIsNotificationOn;
    private bool mIsMusicOn;
    private bool mIsSoundOn;

    public void OnClick(DefaultButton v)
    {
        if (v == _rows["Notification"].Button)
            mIsNotificationOn = !mIsNotificationOn;
        else if (v == _rows["Sound"].Button)
            PreferenceHelper.SetSoundEnabled(mIsSoundOn = !mIsSoundOn);
        else if (v == _rows["Music"].Button)
        {
            // The assignment within the argument flips the field first and passes on the new
            // value, so false becomes true and true is what gets stored. The audio manager is then
            // given the same value.
            PreferenceHelper.SetMusicEnabled(mIsMusicOn = !mIsMusicOn);
            AudioManager.GetInstance().EnableBgMusic(mIsMusicOn);
        }
        else if (v == btnLanguage)
            SendEvent(EVENT_OPEN_LANGUAGE_SETTINGS);
        ShowSwitches();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // ShowLanguage reads the preference and not datas, so the chosen language has to be stored
        // before this event is sent.
        if (eventId == FlagItemLayout.EVENT_LANGUAGE_SELECTED)
            ShowLanguage();
    }

    /// <summary>
    /// The status texts are set as finished strings, so they have to be set again when the language
    /// changes.
    /// </summary>
    public void OnLocalizationChanged() => ShowSwitches();

    protected override void BindViews()
    {
        base.BindViews();
        foreach (var row in new[] { "Notification", "Sound", "Music" })
            _rows[row] = (
                Require<DefaultButton>($"btn{row}"),
                Require<Label>($"tv{row}Status"),
                Require<Image>($"img{row}Icon")
            );
        btnLanguage = Require<DefaultButton>("btnLanguage");
        tvLanguage = Require<Label>("tvLanguage");
        imgFlag = Require<Image>("imgFlag");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var (button, _, _) in _rows.Values)
            button.SetOnClickListener(this);
        btnLanguage.SetOnClickListener(this);
        // The event holds on to this layout until OnDestroyed takes the handler off again.
        Terms.LanguageChanged += OnLocalizationChanged;
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        (mIsMusicOn, mIsSoundOn) = (PreferenceHelper.IsMusicEnabled(), PreferenceHelper.IsSoundEnabled());
        // Has to come after the fields are loaded, because the rows are drawn from them alone.
        ShowSwitches();
        ShowLanguage();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Terms.LanguageChanged -= OnLocalizationChanged;
    }

    private void ShowSwitches()
    {
        Show("Notification", "notification", mIsNotificationOn);
        Show("Sound", "sound", mIsSoundOn);
        Show("Music", "music", mIsMusicOn);
    }

    private void Show(string row, string icon, bool isOn)
    {
        var (_, status, image) = _rows[row];
        // Show("Sound", "sound", true) loads Image/SettingsDialog/ic_sound_on. The row name finds
        // the views and the lower-case icon name finds the picture, so both are passed.
        image.Sprite = Resources.Sprite($"Image/SettingsDialog/ic_{icon}_{(isOn ? "on" : "off")}");
        status.Text = isOn ? LocalizedTerms.SETTINGS_DIALOG_ON : LocalizedTerms.SETTINGS_DIALOG_OFF;
        status.Color = isOn ? GREEN : RED;
    }

    private void ShowLanguage()
    {
        var language = LanguageExtensions.GetLanguageById((int)PreferenceHelper.GetAppLanguage());
        imgFlag.Sprite = Resources.Sprite(language.GetFlagIconPath());
        tvLanguage.Text = language.GetName();
    }
}
