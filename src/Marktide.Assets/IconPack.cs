/*
 * Registers a sprite for each embedded file under Icons and parses its SVG only when the sprite is
 * loaded.
 */
using Svg.Skia;

namespace Marktide.Assets;

/// <summary>Serves Icons/Image/Products/7.svg as "Image/Products/7", and so on.</summary>
internal sealed class IconPack : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        foreach (var (path, open) in EmbeddedFiles.Under("Icons"))
            catalogue.Add(path, () => Load(path, open));
    }

    private static Sprite Load(string path, Func<Stream> open)
    {
        using var stream = open();
        // Not disposed here, because the drawing callback below still reads its picture after this
        // method returns.
        var svg = new SKSvg();
        // The picture's own bounds give the sprite its size.
        var bounds = (svg.Load(stream) ?? throw new InvalidDataException($"{path} is not valid SVG.")).CullRect;
        return new Sprite(
            Path.GetFileName(path),
            new(bounds.Width, bounds.Height),
            canvas => canvas.DrawPicture(svg.Picture)
        );
    }
}
