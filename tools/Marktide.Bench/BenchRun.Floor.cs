/*
 * Times a fixed scene of 500 pictures and 40 labels, painted through the host without stepping the
 * game. The median is returned and kept in _floorMedian, as a yardstick for what drawing costs on
 * the machine at hand.
 */
using System.Diagnostics;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting;
using SkiaSharp;

namespace Marktide.Bench;

// The floor: what drawing alone costs, with no game at all.
internal sealed partial class BenchRun
{
    /// <param name="into">Where the measured frames' lengths are added as well.</param>
    private double Floor(bool print = true, FrameTimes? into = null)
    {
        // The number is the length in pixels of the picture's longer side.
        var big = Picture("2d/map/buildings/genel_merkez", 179);
        var small = Picture("2d/map/buildings/cafe", 45);
        using var font = new SKFont(SKTypeface.Default, 24);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // A fixed seed puts the pictures in the same places on every run, so that runs can be
        // compared.
        var chance = new Random(7);
        var places = Enumerable
            .Range(0, 540)
            .Select(_ => new SKPoint(chance.Next(0, 1100), chance.Next(0, 540)))
            .ToArray();
        var times = new FrameTimes();
        var draws = 0;
        // The 60 frames below zero are drawn but not recorded, so that first-use costs stay out of
        // the median.
        for (var frame = -60; frame < FRAMES; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var drawsBefore = FrameCounters.DrawCalls;
            _host.Paint(canvas =>
            {
                canvas.Clear(new SKColor(0x86, 0xCC, 0x55));
                for (var i = 0; i < 500; i++)
                    canvas.DrawImage(
                        i < 50 ? big : small,
                        places[i].X + frame % 7,
                        places[i].Y,
                        SKSamplingOptions.Default
                    );
                // Four columns and ten rows, the last label at 920, 570. The frame number in the
                // text makes every label new in each frame.
                for (var i = 0; i < 40; i++)
                    canvas.DrawText(
                        $"Label {i} · {frame}",
                        20 + i % 4 * 300,
                        30 + i / 4 * 60,
                        SKTextAlign.Left,
                        font,
                        paint
                    );
            });
            // The counter is read as a difference, and the last frame's value is the one printed.
            draws = FrameCounters.DrawCalls - drawsBefore;
            if (frame >= 0)
            {
                times.Add(Milliseconds(start));
                into?.Add(Milliseconds(start));
            }
        }
        _floorMedian = times.Median;
        if (print)
        {
            Print("floor.median_ms", times.Median);
            Print("floor.draw_calls", draws);
        }
        return times.Median;
    }

    private static SKImage Picture(string path, float pixels)
    {
        var sprite = Resources.Sprites(path)[0];
        // One factor for both sides keeps the proportions: a 200 by 100 sprite asked for at 179
        // gets 0.895.
        return sprite.Bake(pixels / Math.Max(sprite.Size.X, sprite.Size.Y));
    }
}
