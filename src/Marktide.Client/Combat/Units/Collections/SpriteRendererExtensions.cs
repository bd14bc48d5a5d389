namespace Marktide.Client.Combat;

public static class SpriteRendererExtensions
{
    /// <summary>Flips a picture both ways at once, which is half a turn.</summary>
    public static void SetFlip(this WorldSprite renderer, bool isFlip) =>
        (renderer.FlipX, renderer.Angle) = (false, isFlip ? 180 : 0);
}
