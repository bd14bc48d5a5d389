/*
 * Draws the embedded icons through an asset catalogue and judges the resulting sprites: none may
 * be nearly blank, and no two products may look alike. It also checks that a sprite with a border
 * keeps a middle between its edges. Each test saves sprites it gathered as contact sheets, to be
 * looked over by eye.
 */
using Marktide.Engine.Content;
using SkiaSharp;

namespace Marktide.Assets.Tests;

public class IconTests
{
    private const string Products = "Image/Products/";
    private const string ProductTerm = "PRODUCT_NAME_";

    private readonly AssetCatalogue _catalogue = new();

    private static IEnumerable<string> IconPaths => EmbeddedFiles.Under("Icons").Select(file => file.Path);

    [Fact]
    public void EveryIconDrawsSomething()
    {
        Assert.NotEmpty(IconPaths);
        Assert.All(IconPaths, path => Assert.True(Coverage(_catalogue.Picture(path)) > 0.05f, $"{path} is blank."));

        var icons = IconPaths.Where(path => !path.StartsWith(Products, StringComparison.Ordinal));
        List<Sprite> sprites = [.. icons.Select(_catalogue.Picture)];
        ContactSheet.Save("icons", sprites, columns: 16);
        ContactSheet.Save("icons-small-on-dark", sprites, cell: 56, columns: 24, background: 0xFF4A4080);
    }

    [Fact]
    public void EveryProductHasAnIconOfItsOwn()
    {
        // A product's picture is found from its term's key: PRODUCT_NAME_X leads to
        // Image/Products/X.
        List<Sprite> sprites =
        [
            .. _catalogue
                .Terms["English"]
                .Keys.Where(term => term.StartsWith(ProductTerm, StringComparison.Ordinal))
                .Select(term => _catalogue.Picture(Products + term[ProductTerm.Length..])),
        ];

        Assert.NotEmpty(sprites);
        // The bytes of a quarter-scale bake are compared, so one drawing under two paths still
        // fails.
        Assert.Distinct(sprites.Select(sprite => Convert.ToBase64String(sprite.Bake(0.25f).Encode().ToArray())));
        ContactSheet.Save("products", sprites, columns: 15);
    }

    [Fact]
    public void EveryPlateLeavesAMiddleToStretch()
    {
        List<Sprite> plates =
        [
            .. _catalogue.Paths.Select(_catalogue.Find).OfType<Sprite>().Where(sprite => sprite.Border > 0),
        ];

        Assert.NotEmpty(plates);
        // The border counts on both sides: a shorter side of 40 allows 19 but not 20.
        Assert.All(plates, plate => Assert.True(2 * plate.Border < Math.Min(plate.Size.X, plate.Size.Y)));
        ContactSheet.Save("plates", plates);
    }

    private static float Coverage(Sprite sprite)
    {
        // Scaled to 48 pixels wide, so a sprite 96 wide is baked at 0.5.
        using var bitmap = SKBitmap.FromImage(sprite.Bake(48 / sprite.Size.X));
        return (float)bitmap.Pixels.Count(pixel => pixel.Alpha > 32) / (bitmap.Width * bitmap.Height);
    }
}
