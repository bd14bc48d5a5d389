namespace Marktide.Engine.Drawing;

/// <summary>A component that is drawn in a colour: the base of interface graphics and world visuals.</summary>
public abstract class Tinted : Component
{
    /// <summary>Multiplies a picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsGrey { get; set; }
}
