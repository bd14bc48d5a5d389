/*
 * Registers the logo and the loading backdrops as sprites under "Image/Splash/", leaving the
 * painting to Logo.Paint and to the Paint method of each Backdrop.
 */
using static Marktide.Assets.Palette;

namespace Marktide.Assets.Town.Splash;

/// <summary>Serves the logo and the loading screen's backdrops: noon, sunset and dawn.</summary>
internal sealed class SplashPack : IAssetPack
{
    /// <summary>
    /// The position in this array becomes the asset's number, counted from 1, so inserting an entry
    /// renames those after it. The last value is the seed that varies the town.
    /// </summary>
    private static readonly Backdrop[] _backdrops =
    [
        new(Rgb(0x3F97F2), Rgb(0xC8EEFF), Rgb(0x35B4EC), 330, 0),
        new(Rgb(0x6A55C8), Rgb(0xFFBE86), Rgb(0x4A6CF0), 420, 1),
        new(Rgb(0x4FB4E0), Rgb(0xFFE6C4), Rgb(0x2FC0D2), 1540, 2),
    ];

    public void AddTo(AssetCatalogue catalogue)
    {
        catalogue.Add("Image/Splash/logo", () => new Sprite("logo", Logo.Size, Logo.Paint));
        foreach (var (index, backdrop) in _backdrops.Index())
        {
            var name = $"background_{index + 1}";
            catalogue.Add($"Image/Splash/{name}", () => new Sprite(name, Backdrop.Size, backdrop.Paint));
        }
    }
}
