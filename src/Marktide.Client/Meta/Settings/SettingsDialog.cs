/*
 * Switches the settings dialog between its main page and the list of languages. SetState sets the
 * page, the title and the visible buttons together, so every change of page should go through it.
 * PrepareUi starts on the main page, the event from MainSettingsLayout opens the languages, and
 * the back button or GoBackWithin returns.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The settings: sound, music and notification switches and the language, with the list of languages.</summary>
public sealed class SettingsDialog : BaseDialog, DefaultButton.OnClickListener
{
    /// <summary>
    /// SettingsView.Build fills these view fields while it makes the tree, which must happen before
    /// SetListeners and PrepareUi use them.
    /// </summary>
    internal Label tvPopupTitle = null!;
    internal Node languageLayout = null!;
    internal Node mainLayout = null!;
    internal DefaultButton btnClose = null!;
    internal DefaultButton btnBack = null!;
    private State mCurrentState;

    public enum State
    {
        Main = 0,
        Language = 1,
    }

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<SettingsDialog>();

    protected override bool LocksHeader => true;

    public void SetState(State state)
    {
        // Must be set before OnLocalizationChanged, which chooses the title by it.
        mCurrentState = state;
        OnLocalizationChanged();
        (btnClose.Node.Active, mainLayout.Active) = (state == State.Main, state == State.Main);
        btnBack.Node.Active = state != State.Main;
        languageLayout.Active = state == State.Language;
    }

    /// <summary>
    /// Returns true when it has used up the step back by leaving the languages, and false on the
    /// main page, where there is nothing to go back to within the dialog.
    /// </summary>
    public override bool GoBackWithin()
    {
        if (mCurrentState == State.Main)
            return false;
        SetState(State.Main);
        return true;
    }

    public void OnLocalizationChanged() =>
        tvPopupTitle.Term = mCurrentState == State.Language ? "SETTINGS_DIALOG_LANGUAGES" : "SETTINGS_DIALOG_TITLE";

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnBack)
            SetState(State.Main);
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // A dialog that is not active in the tree ignores the event and keeps its page.
        if (eventId == MainSettingsLayout.EVENT_OPEN_LANGUAGE_SETTINGS && Node.IsActiveInTree)
            SetState(State.Language);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        btnBack.SetOnClickListener(this);
        Terms.LanguageChanged += OnLocalizationChanged;
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        SetState(State.Main);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Terms.LanguageChanged -= OnLocalizationChanged;
    }
}
