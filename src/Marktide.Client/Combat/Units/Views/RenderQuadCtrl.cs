using Marktide.Assets;

namespace Marktide.Client.Combat;

/// <summary>One image layer of a unit: a picture that shows one frame of a sheet at a time.</summary>
public sealed class RenderQuadCtrl : Component
{
    // The catalogue gives offsets and sizes in the units of its editor.
    private const float OFFSET_UNIT = 0.0055234376f * 4;
    private const float SCALE_UNIT = 5.6568f / 100;

    // A sheet of this queue stands among the buildings and the scenery.
    private const int STANDING_QUEUE =
        Sprites.BASE_RENDER_QUEUE + (int)Common.RenderingLayer.SPRITE * Sprites.QUEUES_PER_LAYER;

    /// <summary>How much wider a quad grows as a blow lands.</summary>
    public const float FLINCH_STRETCH = 0.1f;

    private static readonly Color _hurtTint = Palette.Hurt.ToColor();

    public required WorldSprite quadRenderer;
    public bool isStaticDirection;

    public TextureSheetAnimationCtrl SheetAnimator => field ??= Node.Require<TextureSheetAnimationCtrl>();

    public void SetData(SpriteCollection.TextureData textureData, int layer, bool is3D, bool isSabotage)
    {
        isStaticDirection = textureData.isStaticDirection;
        var size = SizeOf(textureData);
        Node.LocalPosition =
            new Vector3(textureData.offsetX, textureData.offsetY, 0) * OFFSET_UNIT / textureData.gridSize;
        Node.LocalScale = new Vector3(size, size, 1);
        if (!is3D)
            Node.Position = Node.Position with { Z = -textureData.renderingOrder / 10f };

        var order = is3D ? layer : textureData.renderingOrder;
        var material = Sprites.GetTextureMaterial(textureData.texture ?? "", textureData.renderingLayer, order);
        quadRenderer.Sheet = material.frames;
        quadRenderer.Queue = isSabotage ? 0 : material.renderQueue - order - STANDING_QUEUE;
        quadRenderer.Order = order;
        quadRenderer.SortsWith = Node.Parent;
    }

    /// <summary>The quad's scale for a sheet, within its unit's view.</summary>
    public static float SizeOf(SpriteCollection.TextureData textureData) =>
        textureData.scale * SCALE_UNIT / textureData.gridSize;

    public void ShowFrame(int frame, float opacity)
    {
        quadRenderer.Sprite = quadRenderer.Sheet.ElementAtOrDefault(frame);
        quadRenderer.Alpha = opacity;
    }

    /// <summary>Reddens and squashes the picture: 1 as a blow lands, 0 at ease.</summary>
    public void Flinch(float amount)
    {
        quadRenderer.Color = Color.White.Mix(_hurtTint, amount).WithAlpha(quadRenderer.Alpha);
        quadRenderer.Node.LocalScale = new Vector3(1 + FLINCH_STRETCH * amount, 1 - FLINCH_STRETCH * amount, 1);
    }
}
