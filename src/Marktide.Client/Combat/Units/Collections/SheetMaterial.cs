namespace Marktide.Client.Combat;

/// <summary>What the quads that show one sheet share: its frames, and when they are drawn.</summary>
public sealed class SheetMaterial(IReadOnlyList<Sprite> frames)
{
    public readonly IReadOnlyList<Sprite> frames = frames;
    public int renderQueue;
}
