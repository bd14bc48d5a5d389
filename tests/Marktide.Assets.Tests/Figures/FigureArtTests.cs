/*
 * Checks the drawn characters, cards and effects by baking their sprites to bitmaps and looking at
 * the pixels. The sprites come from one catalogue shared by the tests, by path for a unit's motion
 * and facing or by folder for the rest. Two of the tests also save contact sheets, but only after
 * their assertions pass.
 */
using Marktide.Assets.Figures.Sheets;
using Marktide.Engine.Content;
using SkiaSharp;

namespace Marktide.Assets.Tests.Figures;

public class FigureArtTests
{
    private static readonly AssetCatalogue _catalogue = new();

    /// <summary>
    /// Only units drawn as PosedArt count as characters; others in the roster are not covered by
    /// the frame and motion tests.
    /// </summary>
    private static IEnumerable<UnitArt> Characters => UnitRoster.All.OfType<PosedArt>();

    /// <summary>
    /// Covers each combination of character, motion, facing and frame. The query is lazy, so sheets
    /// are looked up as the parallel loop asks for them, while the baking runs on several threads.
    /// </summary>
    [Fact]
    public void EveryFrameIsWhollyInsideItsPictureAndStandsOnItsPivot()
    {
        var frames =
            from unit in Characters
            from motion in Enum.GetValues<Motion>()
            from facing in Enum.GetValues<Facing>()
            from frame in Sheet(unit, motion, facing)
            select frame;

        Parallel.ForEach(
            frames,
            frame =>
            {
                using var baked = SKBitmap.FromImage(frame.Bake(0.5f));
                Assert.False(TouchesEdge(baked), $"{frame} is cut off");
                Assert.InRange(frame.Pivot.Y, 0.02f, 0.4f);
            }
        );
    }

    [Fact]
    public void CharactersMoveAsTheyWalkAndStrike()
    {
        foreach (var unit in Characters)
        foreach (var motion in (Motion[])[Motion.Walk, Motion.Attack])
        {
            var sheet = Sheet(unit, motion, Facing.Right);
            // Compares the second frame with the middle one, so a sheet needs at least four
            // frames: with two or three, both indexes are 1 and the frame is compared with itself.
            Assert.NotEqual(Pixels(sheet[1]), Pixels(sheet[sheet.Length / 2]));
        }

        SaveSheets(
            "figures-facings",
            10,
            unit => Enum.GetValues<Facing>().Select(facing => Sheet(unit, Motion.Idle, facing)[0])
        );
        SaveSheets("figures-walk", 16, unit => Sheet(unit, Motion.Walk, Facing.BottomRight));
        SaveSheets("figures-attack", 12, unit => Spread(Sheet(unit, Motion.Attack, Facing.Right), 6));
    }

    [Fact]
    public void CardsAndEffectsAllPaintSomething()
    {
        var cards = Pictures("BattleCards").ToList();
        var effects = Pictures("Units/Bullet").Concat(Pictures("Units/BattleEffects")).ToList();

        Assert.All(cards.Concat(effects), picture => Assert.Contains(Pixels(picture), pixel => pixel.Alpha > 0));
        ContactSheet.Save("cards", cards, cell: 190, columns: 10);
        ContactSheet.Save("battle-effects", effects, cell: 150, columns: 9, background: 0xFF86CC55);
    }

    private static Sprite[] Sheet(UnitArt unit, Motion motion, Facing facing) =>
        (Sprite[])_catalogue.Find(unit.PathOf(motion, facing))!;

    /// <summary>
    /// Sorting the paths keeps the order on the contact sheet the same from run to run. An animated
    /// entry adds five frames, a single sprite just itself.
    /// </summary>
    private static IEnumerable<Sprite> Pictures(string folder) =>
        _catalogue
            .Paths.Where(path => path.Contains(folder))
            .Order()
            .Select(_catalogue.Find)
            .SelectMany(found => found is Sprite[] sheet ? Spread(sheet, 5) : [(Sprite)found!]);

    /// <summary>
    /// Picks evenly spaced frames from the first on: 6 out of 8 gives 0, 1, 2, 4, 5, 6. Multiplying
    /// before dividing keeps the spacing, and a sheet shorter than the count repeats frames, as 5
    /// out of 3 gives 0, 0, 1, 1, 2.
    /// </summary>
    private static IEnumerable<Sprite> Spread(Sprite[] sheet, int count) =>
        Enumerable.Range(0, count).Select(step => sheet[step * sheet.Length / count]);

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var baked = SKBitmap.FromImage(sprite.Bake(0.5f));
        return baked.Pixels;
    }

    /// <summary>
    /// Looks at the top row and both side columns, but not along the bottom row between its
    /// corners. Alpha up to 200 passes, so soft edges and faint shadows may reach the border.
    /// </summary>
    private static bool TouchesEdge(SKBitmap baked) =>
        Enumerable.Range(0, baked.Width).Any(x => baked.GetPixel(x, 0).Alpha > 200)
        || Enumerable
            .Range(0, baked.Height)
            .Any(y => baked.GetPixel(0, y).Alpha > 200 || baked.GetPixel(baked.Width - 1, y).Alpha > 200);

    /// <summary>
    /// The cell shrinks as columns grow, so each sheet is at most 1900 wide: 10 columns give cells
    /// of 190, 16 give 118.
    /// </summary>
    private static void SaveSheets(string name, int columns, Func<UnitArt, IEnumerable<Sprite>> frames) =>
        ContactSheet.Save(
            name,
            [.. Characters.SelectMany(frames)],
            cell: 1900 / columns,
            columns,
            background: 0xFF86CC55
        );
}
