namespace Marktide.Client.Combat;

/// <summary>A unit's health bar, in its side's colour. It starts hidden.</summary>
public sealed class BaseItemEnergyBarUICtrl : Component
{
    public required Node ProgressContainer;
    public required WorldSprite ProgressFiller;
    public Color OwnColor;
    public Color EnemyColor;

    private UnitViewCtrl? mHost;
    private float mMaxValue;
    private bool mIsVisible = true;

    public void SetVisibility(bool isVisible)
    {
        if (mHost is null || isVisible == mIsVisible)
            return;
        mIsVisible = isVisible;

        // A raid unit learns its side only after its bar is made.
        SetFillerColor(mHost.isOwnItem ? OwnColor : EnemyColor);
        foreach (var part in ProgressContainer.GetAllInChildren<WorldSprite>())
            part.Alpha = isVisible ? 1 : 0;
    }

    /// <param name="progress">In percent.</param>
    public void SetProgress(float progress)
    {
        if (mHost is not null && ProgressFiller.Size is { } size)
            ProgressFiller.Size = size with { X = MathF.Max(0, mMaxValue * progress / 100) };
    }

    public void SetFillerColor(Color color) => ProgressFiller.Color = color.WithAlpha(ProgressFiller.Alpha);

    protected override void OnCreated()
    {
        mHost = Node.GetInParents<UnitViewCtrl>();
        mMaxValue = ProgressFiller.Size?.X ?? 0;
        SetVisibility(false);
    }
}
