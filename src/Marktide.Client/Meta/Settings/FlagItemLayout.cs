using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>A language to choose, by its flag or anywhere on its row.</summary>
public sealed class FlagItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/SettingsDialog/FlagItemLayout";
    public static readonly int EVENT_LANGUAGE_SELECTED = GetNewEventId();

    private Image imgFlag = null!;
    private DefaultButton _btnFlag = null!;
    private DefaultButton _btnRow = null!;
    private Image imgTick = null!;
    private Label tvName = null!;
    private Language mLanguage;
    private bool mIsSelected;

    public void FillContent(Language language, bool isSelected)
    {
        (mLanguage, mIsSelected) = (language, isSelected);
        imgFlag.Sprite = Resources.Sprite(language.GetFlagOutlinedIconPath());
        tvName.Text = language.GetName();
        imgTick.Node.Active = isSelected;
    }

    public void OnClick(DefaultButton v)
    {
        if (mIsSelected)
            return;
        PreferenceHelper.SetAppLanguage(mLanguage);
        if (Terms.HasLanguage(mLanguage.GetLanguageName()))
            Terms.Language = mLanguage.GetLanguageName();
        SendEvent(EVENT_LANGUAGE_SELECTED);
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgFlag = Require<Image>("imgFlag");
        _btnFlag = Require<DefaultButton>("imgFlag");
        _btnRow = Node.Require<DefaultButton>();
        imgTick = Require<Image>("imgTick");
        tvName = Require<Label>("tvName");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _btnFlag.SetOnClickListener(this);
        _btnRow.SetOnClickListener(this);
    }
}
