using SkiaSharp;

namespace Marktide.Engine.Tests.Content;

public class PicturePagesTests
{
    // Pictures drawn from their page, scaled and shifted by fractions of a pixel, look as they do drawn alone: the
    // frame of repeated edge pixels keeps smooth sampling from reading a neighbour.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2.6f, 0.37f)]
    [InlineData(0.7f, 0.5f)]
    public void APictureDrawnFromItsPageLooksAsItDoesAlone(float scale, float shift)
    {
        var colours = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow };
        var sprites = colours
            .Select((colour, i) => new Sprite($"block {i}", new(10 + i, 7), canvas => canvas.Clear(colour)))
            .ToList();
        var baked = sprites.Select(sprite => sprite.Made(1)).ToList();
        Assert.All(baked, bake => Assert.NotNull(bake.Piece));

        foreach (var bake in baked)
        {
            var into = SKRect.Create(3 + shift, 4 + shift, bake.Width * scale, bake.Height * scale);
            using var fromPage = Drawn(canvas =>
                canvas.DrawImage(
                    bake.Piece!.Source(null)!,
                    bake.Piece.Area,
                    into,
                    new SKSamplingOptions(SKFilterMode.Linear)
                )
            );
            using var alone = Drawn(canvas =>
                canvas.DrawImage(bake.Image!, into, new SKSamplingOptions(SKFilterMode.Linear))
            );
            Assert.Equal(alone.Bytes, fromPage.Bytes);
        }
    }

    // A sliced picture, cut in nine pieces from its area of a page, looks as its picture alone drawn nine-patched did.
    [Theory]
    [InlineData(1f, 40f, 30f)]
    [InlineData(0.6f, 57.3f, 21.5f)]
    [InlineData(1.7f, 24f, 36f)]
    public void ASlicedPictureDrawnFromItsPageLooksAsItDoesAlone(float scale, float width, float height)
    {
        using var rim = new SKPaint
        {
            Color = SKColors.Red,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
        };
        using var middle = new SKPaint { Color = SKColors.Lime, IsAntialias = true };
        var sprite = new Sprite(
            "plate",
            new(16, 16),
            canvas =>
            {
                // A plate as the interface's are: a rounded fill within a rim, its corners inside the border.
                canvas.DrawRoundRect(1, 1, 14, 14, 3, 3, middle);
                canvas.DrawRoundRect(1, 1, 14, 14, 3, 3, rim);
            }
        )
        {
            Border = 5,
        };
        var into = SKRect.Create(3.25f, 2.5f, width, height);
        var painter = new Painter();
        using var fromPage = Drawn(canvas =>
        {
            painter.Canvas = canvas;
            painter.SetTransform(Matrix3x2.CreateScale(scale));
            painter.DrawSliced(sprite, into, sprite.Border / scale, Color.White);
            painter.Finish();
        });
        var bake = sprite.Made(1);
        Assert.NotNull(bake.Piece);
        using var alone = Drawn(canvas =>
        {
            canvas.Translate(into.Left * scale, into.Top * scale);
            canvas.DrawImageNinePatch(
                bake.Image!,
                SKRectI.Create(5, 5, 6, 6),
                SKRect.Create(into.Width * scale, into.Height * scale),
                SKFilterMode.Linear
            );
        });
        Assert.Equal(alone.Bytes, fromPage.Bytes);
    }

    // Pictures of a page drawn together, their tints and fades carried by their corners, look as they did drawn one by
    // one through a colour filter: upright, flipped, turned and at fractions of a pixel.
    [Fact]
    public void TintedPicturesDrawnTogetherLookAsTheyDoFilteredOneByOne()
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(12, 9),
                [SKColors.White, SKColors.Orange, SKColors.Teal.WithAlpha(90)],
                SKShaderTileMode.Clamp
            ),
        };
        var sprite = new Sprite("figure", new(12, 9), canvas => canvas.DrawOval(6, 4.5f, 6, 4.5f, shade));
        var drawn = new (Matrix3x2 Transform, Color Tint)[]
        {
            (Matrix3x2.CreateTranslation(2, 3), Color.White),
            (Matrix3x2.CreateScale(1.6f) * Matrix3x2.CreateTranslation(18.3f, 2.7f), new(1, 0.4f, 0.4f)),
            (Matrix3x2.CreateScale(-1.2f, 1.2f) * Matrix3x2.CreateTranslation(50.5f, 4), new(0.7f, 0.9f, 1, 0.5f)),
            (Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(14, 22.4f), Color.White.WithAlpha(0.3f)),
            (Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateTranslation(40.2f, 25.6f), new(0.2f, 1, 0.5f, 0.8f)),
        };
        var into = SKRect.Create(0, 0, 12, 9);
        var painter = new Painter();
        using var together = Drawn(canvas =>
        {
            painter.Canvas = canvas;
            foreach (var (transform, tint) in drawn)
            {
                painter.SetTransform(transform);
                painter.Draw(sprite, into, tint);
            }
            painter.Finish();
        });
        using var oneByOne = Drawn(canvas =>
        {
            foreach (var (transform, tint) in drawn)
            {
                var bake = sprite.Made(Painter.ScaleOf(sprite, into, transform));
                SKColor colour = tint;
                using var filter = SKColorFilter.CreateBlendMode(colour.WithAlpha(255), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter, Color = SKColors.Black.WithAlpha(colour.Alpha) };
                canvas.SetMatrix(
                    new SKMatrix(
                        transform.M11,
                        transform.M21,
                        transform.M31,
                        transform.M12,
                        transform.M22,
                        transform.M32,
                        0,
                        0,
                        1
                    )
                );
                canvas.DrawImage(
                    bake.Piece!.Source(null)!,
                    bake.Piece.Area,
                    into,
                    new SKSamplingOptions(SKFilterMode.Linear),
                    paint
                );
            }
        });
        Assert.True(Worst(together, oneByOne) <= 2, $"A pixel differs by {Worst(together, oneByOne)}.");
    }

    // A crowd drawn back to front takes its pictures from two pages in turn. Pictures that cover none of a later
    // page's join their page's run, so the crowd costs a draw a page; where one covers another, the order holds.
    [Theory]
    [InlineData(24f, 2)]
    [InlineData(6f, 6)]
    public void PicturesOfTwoPagesInTurnAreDrawnAPageAtATimeWhereTheyCoverNoneOfEachOther(float step, int draws)
    {
        using var red = Page(SKColors.Red.WithAlpha(200));
        using var blue = Page(SKColors.Blue.WithAlpha(160));
        var pictures = Enumerable
            .Range(0, 6)
            .Select(i => (Page: i % 2 == 0 ? red : blue, Into: SKRect.Create(2 + step * i, 4 + i, 10, 10)))
            .ToList();
        var area = SKRect.Create(1, 1, 6, 6);
        var run = new PageRun();
        using var together = Drawn(
            canvas =>
            {
                canvas.Scale(1.5f);
                foreach (var (page, into) in pictures)
                    run.Add(canvas, page, area, into, SKColors.White);
                run.Draw(canvas);
            },
            width: 240
        );
        using var inOrder = Drawn(
            canvas =>
            {
                canvas.Scale(1.5f);
                foreach (var (page, into) in pictures)
                    canvas.DrawImage(page, area, into, new SKSamplingOptions(SKFilterMode.Linear));
            },
            width: 240
        );
        Assert.Equal(draws, run.Draws);
        Assert.True(Worst(together, inOrder) <= 2, $"A pixel differs by {Worst(together, inOrder)}.");
    }

    [Fact]
    public void RoomThatIsFreedIsTakenAgainAndALargePictureStandsAlone()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 60, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Teal);
        var pixels = surface.PeekPixels();
        var pages = new PicturePages();
        var first = pages.Place(pixels)!;
        var second = pages.Place(pixels)!;
        Assert.NotEqual(first.Framed, second.Framed);

        first.Free();
        first.Free();
        var third = pages.Place(pixels)!;
        Assert.Equal(first.Framed, third.Framed);
        Assert.NotEqual(second.Framed, third.Framed);
        Assert.Equal(SKColors.Teal, Pixel(third, 50, 30));

        // Pages that may be no more than one, full, take nothing more: the picture stands alone.
        var one = new PicturePages(mostPages: 1, height: pixels.Height + 2 * PicturePages.Pad);
        var fitting = PicturePages.Side / (pixels.Width + 2 * PicturePages.Pad);
        Assert.All(Enumerable.Range(0, fitting), _ => Assert.NotNull(one.Place(pixels)));
        Assert.Null(one.Place(pixels));
        Assert.Equal(1, one.Count);

        // A strip as wide as a header, or as tall as a screen's gradient, shares a page; one too large, too long or
        // taller than the page stands alone. A sliced picture shares a page too.
        using var strip = SKSurface.Create(Rgba(PicturePages.Side - 2 * PicturePages.Pad, 100));
        Assert.NotNull(pages.Place(strip.PeekPixels()));
        using var tall = SKSurface.Create(Rgba(64, PicturePages.LongestPlaced));
        Assert.NotNull(pages.Place(tall.PeekPixels()));
        Assert.Null(one.Place(tall.PeekPixels()));
        using var longer = SKSurface.Create(Rgba(8, PicturePages.Side));
        Assert.Null(pages.Place(longer.PeekPixels()));
        using var large = SKSurface.Create(Rgba(800, 800));
        Assert.Null(pages.Place(large.PeekPixels()));
        Assert.NotNull(new Sprite("tall", new(8, PicturePages.LongestPlaced), _ => { }).Made(1).Piece);
        Assert.NotNull(
            new Sprite("sliced", new(40, 40), _ => { }) { Border = 8 }
                .Made(1)
                .Piece
        );
    }

    // A scene's bakes come in a burst of every size in no order, from walkers' frames to buildings: they fill most of
    // a page before another is needed, and what is freed in between (sizes a zoom passed) is taken again.
    [Fact]
    public void ABurstOfMixedSizesFillsMostOfAPage()
    {
        var random = new Random(7);
        var pages = new PicturePages(mostPages: 1);
        var area = 0L;
        var placed = new List<PagePiece>();
        while (area < PicturePages.Side * (long)PicturePages.Side * 7 / 10)
        {
            var isLarge = random.Next(10) == 0;
            var (width, height) = isLarge
                ? (random.Next(180, 290), random.Next(250, 430))
                : (random.Next(30, 60), random.Next(50, 100));
            var piece = pages.Place(width, height, _ => { });
            Assert.True(piece is not null, $"No room at {area * 100 / PicturePages.Side / PicturePages.Side}% full.");
            placed.Add(piece);
            area += (long)piece.Framed.Width * piece.Framed.Height;
            if (random.Next(3) == 0)
            {
                var freed = placed[random.Next(placed.Count)];
                if (placed.Remove(freed))
                    area -= (long)freed.Framed.Width * freed.Framed.Height;
                freed.Free();
            }
        }
        Assert.Equal(1, pages.Count);
    }

    private static SKImageInfo Rgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKColor Pixel(PagePiece piece, int x, int y)
    {
        using var copy = SKBitmap.FromImage(piece.Copy()!);
        return copy.GetPixel(x, y);
    }

    /// <summary>The largest difference in any colour between two pictures' pixels.</summary>
    private static int Worst(SKBitmap a, SKBitmap b) =>
        a
            .Pixels.Zip(b.Pixels)
            .Max(pair =>
                Math.Max(
                    Math.Abs(pair.First.Red - pair.Second.Red),
                    Math.Max(
                        Math.Abs(pair.First.Green - pair.Second.Green),
                        Math.Abs(pair.First.Blue - pair.Second.Blue)
                    )
                )
            );

    private static SKImage Page(SKColor colour)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    private static SKBitmap Drawn(Action<SKCanvas> draw, int width = 64)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        draw(canvas);
        return bitmap;
    }
}
