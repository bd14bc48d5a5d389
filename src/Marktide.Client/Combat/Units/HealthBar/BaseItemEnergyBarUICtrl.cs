namespace Marktide.Client.Combat;

/// <summary>A unit's health bar, in its side's colour. It starts hidden.</summary>
public sealed class BaseItemEnergyBarUICtrl : Component
{
    public required Node ProgressContainer;
    public required WorldSprite ProgressFiller;
    public Color OwnColor;
    public Color EnemyColor;

    private UnitViewCtrl? _host;

    /// <summary>The host when it is a battle unit's view.</summary>
    public BaseItemCtrl? _baseItem => _host as BaseItemCtrl;

    /// <summary>The host when it is a raid unit's or a walker's view.</summary>
    public BaseSingleItemCtrl? _singleBaseItem => _host as BaseSingleItemCtrl;
    private float mMaxValue;
    private bool mIsVisible = true;

    public void SetVisibility(bool isVisible)
    {
        if (_host is null || isVisible == mIsVisible)
            return;
        mIsVisible = isVisible;

        // A raid unit learns its side only after its bar is made.
        SetFillerColor(_host.isOwnItem ? OwnColor : EnemyColor);
        foreach (var part in ProgressContainer.GetAllInChildren<WorldSprite>())
            part.Alpha = isVisible ? 1 : 0;
    }

    /// <param name="progress">In percent.</param>
    public void SetProgress(float progress)
    {
        if (_host is not null && ProgressFiller.Size is { } size)
            ProgressFiller.Size = size with { X = MathF.Max(0, mMaxValue * progress / 100) };
    }

    public void SetFillerColor(Color color) => ProgressFiller.Color = color.WithAlpha(ProgressFiller.Alpha);

    protected override void OnCreated()
    {
        _host = Node.GetInParents<UnitViewCtrl>();
        mMaxValue = ProgressFiller.Size?.X ?? 0;
        SetVisibility(false);
    }
}
