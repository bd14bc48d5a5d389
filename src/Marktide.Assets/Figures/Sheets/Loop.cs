namespace Marktide.Assets.Figures.Sheets;

/// <summary>The timing of a sheet.</summary>
internal readonly record struct Loop(int Frames, int Fps)
{
    /// <summary>The frame on which an attack's blow lands.</summary>
    public int BlowFrame => Math.Max(1, Frames / 2);
}
