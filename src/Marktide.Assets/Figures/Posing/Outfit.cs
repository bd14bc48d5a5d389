namespace Marktide.Assets.Figures.Posing;

/// <summary>The colours of a figure's body; details are painted over them.</summary>
internal sealed record Outfit(SKColor Skin, SKColor Top, SKColor Trousers, SKColor Shoes)
{
    public SKColor Sleeves { get; init; } = Top;
    public SKColor Gloves { get; init; } = Skin;
}
