namespace Marktide.Client.Meta;

/// <summary>One row for each language, the chosen one ticked.</summary>
public sealed class LanguageSettingsLayout : BaseController
{
    private Node _listContainer = null!;

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == FlagItemLayout.EVENT_LANGUAGE_SELECTED)
            Populate();
    }

    protected override void BindViews()
    {
        base.BindViews();
        _listContainer = RequireNode("listContainer");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Populate();
    }

    private void Populate()
    {
        var chosen = LanguageExtensions.GetLanguageById((int)PreferenceHelper.GetAppLanguage());
        FillContent<FlagItemLayout, Language>(
            FlagItemLayout.PATH,
            _listContainer,
            [Language.Turkish, Language.English],
            (row, language, _) => row.FillContent(language, language == chosen)
        );
    }
}
