namespace Marktide.Client.Combat.Units.Collections;

/// <summary>What the quads that show one sheet share: its frames, and when they are drawn.</summary>
public sealed class SheetMaterial(IReadOnlyList<Sprite> frames)
{
    public readonly IReadOnlyList<Sprite> frames = frames;
    public int renderQueue;
}
