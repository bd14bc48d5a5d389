namespace Marktide.Client.Battle;

/// <summary>The picture of a base gate, standing across its lane.</summary>
internal static class GateView
{
    public const string PICTURE = "Image/Battle/area_gate";

    public static Node Build() =>
        new Node("View").With(
            new WorldSprite
            {
                Sprite = Resources.Sprite(PICTURE),
                Facing = Facing.Camera,
                Size = new Vector2(6.5f),
                Pivot = new Vector2(0.5f, 0.82f),
            }
        );
}
