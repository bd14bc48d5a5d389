/*
 * Registers the state backgrounds under the paths by which screens ask for them. AddTo lists path
 * and colour, and its local functions wrap each pair in a function that calls Plate, which does
 * the drawing. States that replace one another use the same plate shape and differ in colour, so a
 * swap keeps the corners and rim in place.
 */
namespace Marktide.Assets.Plates;

/// <summary>The row, tile and tab backgrounds and the bar fills that screens swap to show a state.</summary>
internal sealed class PlatePack : IAssetPack
{
    /// <summary>
    /// Fill of the locked product and the empty safe, where the other plain cards are white.
    /// </summary>
    private static readonly SKColor _sand = Palette.Rgb(0xF2E3C2);
    private static readonly SKColor _sandEdge = Palette.Rgb(0xD6BC8A);
    /// <summary>
    /// Unselected buttons and tabs use this, against the accent colour for selected ones.
    /// </summary>
    private static readonly SKColor _idle = Palette.Rgb(0xA9B4E8);
    /// <summary>
    /// The same value as Palette.Trough, but held separately, so changing one leaves the other as
    /// it was.
    /// </summary>
    private static readonly SKColor _track = Palette.Rgb(0x4A4080);

    public void AddTo(AssetCatalogue catalogue)
    {
        // A plain state has the sand edge; its highlighted partner is tinted instead, as with the
        // check variant below.
        Card("Image/HQ/hq_requirements_building", SKColors.White, _sandEdge);
        Tinted("Image/HQ/hq_requirements_building_check", Palette.Go);
        Card("Image/ProductFrames/product_open_frame", SKColors.White, _sandEdge);
        Tinted("Image/ProductFrames/product_ready_open_frame", Palette.Go);
        Card("Image/ProductFrames/product_locked_frame", _sand, _sandEdge);
        Card("Image/Leaderboard/img_leaderboard_row_bg_1", SKColors.White, _sandEdge);
        Tinted("Image/Leaderboard/img_leaderboard_row_bg_2", Palette.Accent);
        Tinted("Image/History/building_bg_blue", Palette.Info);
        Tinted("Image/History/building_bg_red", Palette.Danger);
        Card("Image/Defence/safe_empty_bg", _sand, _sandEdge);
        Tinted("Image/Defence/safe_locked_bg", Palette.Info);
        Tinted("Image/Defence/safe_opening_bg", Palette.Go);
        Tinted("Image/Defence/safe_ready_open_bg", Palette.Accent);

        Raised("2d/ui/dialog_btn_normal_bg", _idle);
        Raised("2d/ui/dialog_btn_selected_bg", Palette.Accent);
        Raised("Image/Defence/deck_tab_deselected", _idle);
        Raised("Image/Defence/deck_tab_selected", Palette.Accent);
        Raised("Image/Leaderboard/img_leaderboard_row_number_bg_1", Palette.Info);
        Raised("Image/Leaderboard/img_leaderboard_row_number_bg_2", Palette.Accent);

        BarFill("Image/Defence/progress_red", Palette.Danger);
        BarFill("Image/ProgressBar/flat_progress_bar_filled", Palette.Accent);
        // Filled and empty share BarFill's shape, so one can lie exactly over the other.
        BarFill("Image/ProgressBar/square_progress_bar_filled", Palette.Go);
        BarFill("Image/ProgressBar/square_progress_bar_empty", _track);

        // The sprite's name is the last part of the path, here and in the two functions below that
        // add to the catalogue.
        void Card(string path, SKColor fill, SKColor edge) =>
            catalogue.Add(path, () => Plate.Card(Path.GetFileName(path), fill, edge));

        // The fill is the edge colour moved three quarters of the way to white. Palette.Go,
        // 5CC93B, gives D6F1CE: red goes from 92 to 214, green from 201 to 241 and blue from 59 to
        // 206.
        void Tinted(string path, SKColor edge) => Card(path, edge.Mix(SKColors.White, 0.75f), edge);

        void Raised(string path, SKColor fill) => catalogue.Add(path, () => Plate.Raised(Path.GetFileName(path), fill));

        void BarFill(string path, SKColor fill) =>
            catalogue.Add(path, () => Plate.BarFill(Path.GetFileName(path), fill));
    }
}
