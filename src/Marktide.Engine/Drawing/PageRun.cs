using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>
/// Pictures from the shared pages, gathered and drawn in one go per page as two triangles each, their tints and fades
/// carried by their corners' colours and multiplied into the page's pixels. A tint given as a colour filter is a drawing
/// of its own for the renderer, so a crowd in as many tints as it has hurt units cost as many draws; this way the
/// pictures of a page cost one however they are tinted. A crowd drawn back to front takes its pictures from several
/// pages in turn, so a few runs wait at once, and a picture joins the run of its page unless it meets a picture of a
/// later run: only pictures that cover none of each other change their order, and nothing looks different. Corners are
/// kept in window pixels, so the transform may change between pictures; anything else drawn, a clip or a layer has
/// the runs drawn first.
/// </summary>
internal sealed unsafe partial class PageRun
{
    /// <summary>The most pictures in one go: their corners are counted in 16 bits.</summary>
    private const int MostPictures = ushort.MaxValue / 4;

    private const int MostShaders = 8;

    /// <summary>The most runs that wait at once; one more has the oldest drawn.</summary>
    private const int MostRuns = 16;

    /// <summary>Window pixels on a side of a cell of the grid that tells which run last covered a place.</summary>
    private const int CellPixels = 16;

    private const int Columns = 128;

    private const int Rows = 96;

    /// <summary>Past this many runs, the grid is wiped when nothing waits, before the numbers could wrap.</summary>
    private const int MostSerial = 1 << 30;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private readonly List<(SKImage Page, SKShader Shader)> _shaders = [];
    private readonly Run[] _runs = new Run[MostRuns];
    private readonly Run[] _spare = new Run[MostRuns];

    /// <summary>For each cell, the number of the latest run that has a picture over it.</summary>
    private readonly int[] _latest = new int[Columns * Rows];
    private ushort[] _order = [];
    private int _waiting;
    private int _spares;
    private int _serial;

    public PageRun()
    {
        for (var i = 0; i < MostRuns; i++)
            _spare[_spares++] = new Run();
    }

    /// <summary>Whether pictures wait to be drawn.</summary>
    public bool IsWaiting => _waiting > 0;

    /// <summary>How many times pictures of a page were drawn in one go, for tests.</summary>
    internal int Draws { get; private set; }

    /// <summary>
    /// Adds the <paramref name="area"/> of a page drawn into <paramref name="into"/> under the canvas's transform now,
    /// its pixels multiplied by <paramref name="tint"/>.
    /// </summary>
    public void Add(SKCanvas canvas, SKImage page, SKRect area, SKRect into, SKColor tint) =>
        Add(canvas, canvas.TotalMatrix, page, area, into, tint);

    /// <summary>Like the other, under the transform <paramref name="m"/> rather than the canvas's.</summary>
    public void Add(SKCanvas canvas, in SKMatrix m, SKImage page, SKRect area, SKRect into, SKColor tint)
    {
        var a = m.MapPoint(into.Left, into.Top);
        var b = m.MapPoint(into.Right, into.Top);
        var c = m.MapPoint(into.Right, into.Bottom);
        var d = m.MapPoint(into.Left, into.Bottom);
        // Smooth edges may touch a pixel beyond the corners.
        var (left, right) = (Cell(Min(a.X, b.X, c.X, d.X) - 1, Columns), Cell(Max(a.X, b.X, c.X, d.X) + 1, Columns));
        var (top, bottom) = (Cell(Min(a.Y, b.Y, c.Y, d.Y) - 1, Rows), Cell(Max(a.Y, b.Y, c.Y, d.Y) + 1, Rows));
        var run = RunFor(canvas, page, left, top, right, bottom);
        run.Add(a, b, c, d, area, tint);
        for (var y = top; y <= bottom; y++)
            _latest.AsSpan(y * Columns + left, right - left + 1).Fill(run.Serial);
    }

    /// <summary>Draws the pictures that wait, under no transform.</summary>
    public void Draw(SKCanvas? canvas)
    {
        if (canvas is null)
            return;
        while (_waiting > 0)
            DrawOldest(canvas);
        if (_serial > MostSerial)
        {
            Array.Clear(_latest);
            _serial = 0;
        }
    }

    /// <summary>
    /// The latest run of the page if no picture of a later run lies in the cells from (<paramref name="left"/>,
    /// <paramref name="top"/>) to (<paramref name="right"/>, <paramref name="bottom"/>), else a new run.
    /// </summary>
    private Run RunFor(SKCanvas canvas, SKImage page, int left, int top, int right, int bottom)
    {
        for (var i = _waiting - 1; i >= 0; i--)
        {
            var run = _runs[i];
            if (run.Page != page)
                continue;
            if (run.Count < MostPictures && !AnyLater(run.Serial, left, top, right, bottom))
                return run;
            break;
        }
        if (_waiting == MostRuns)
            DrawOldest(canvas);
        var made = _spare[--_spares];
        made.Begin(page, ++_serial);
        _runs[_waiting++] = made;
        return made;
    }

    private bool AnyLater(int serial, int left, int top, int right, int bottom)
    {
        for (var y = top; y <= bottom; y++)
        {
            foreach (var latest in _latest.AsSpan(y * Columns + left, right - left + 1))
            {
                if (latest > serial)
                    return true;
            }
        }
        return false;
    }

    private void DrawOldest(SKCanvas canvas)
    {
        var run = _runs[0];
        Array.Copy(_runs, 1, _runs, 0, --_waiting);
        _runs[_waiting] = null!;
        _spare[_spares++] = run;
        if (run.Count == 0)
            return;
        if (6 * run.Count > _order.Length)
            _order = Order(Math.Max(run.Count, _order.Length / 6 * 2));
        var saved = canvas.Save();
        canvas.ResetMatrix();
        _paint.Shader = ShaderOf(run.Page);
        fixed (SKPoint* corners = run.Corners)
        fixed (SKPoint* texels = run.Texels)
        fixed (uint* colors = run.Colors)
        fixed (ushort* order = _order)
        {
            var vertices = MakeVertices(
                (int)SKVertexMode.Triangles,
                4 * run.Count,
                corners,
                texels,
                colors,
                6 * run.Count,
                order
            );
            if (vertices != 0)
            {
                DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, _paint.Handle);
                FreeVertices(vertices);
                Draws++;
            }
        }
        canvas.RestoreToCount(saved);
        run.Count = 0;
    }

    /// <summary>The cell of a window pixel; a place beyond the grid counts as its edge, which only draws more often.</summary>
    private static int Cell(float pixel, int cells) => (int)Math.Clamp(MathF.Floor(pixel / CellPixels), 0, cells - 1);

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    /// <summary>Two triangles for each picture's four corners.</summary>
    private static ushort[] Order(int pictures)
    {
        var order = new ushort[6 * Math.Min(pictures, MostPictures)];
        for (var i = 0; i < order.Length / 6; i++)
        {
            var first = (ushort)(4 * i);
            order.AsSpan(6 * i, 6).Fill(first);
            (order[6 * i + 1], order[6 * i + 2]) = ((ushort)(first + 1), (ushort)(first + 2));
            (order[6 * i + 4], order[6 * i + 5]) = ((ushort)(first + 2), (ushort)(first + 3));
        }
        return order;
    }

    /// <summary>The page as a shader, kept for the few pages that a frame draws from.</summary>
    private SKShader ShaderOf(SKImage page)
    {
        foreach (var (known, shader) in _shaders)
        {
            if (known == page)
                return shader;
        }
        if (_shaders.Count >= MostShaders)
        {
            // A page's texture made anew leaves its old image behind; the shaders of those go with the rest.
            _paint.Shader = null;
            foreach (var (_, shader) in _shaders)
                shader.Dispose();
            _shaders.Clear();
        }
        var made = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, _smooth);
        _shaders.Add((page, made));
        return made;
    }

    /// <summary>The pictures of one page that wait, in the order they came.</summary>
    private sealed class Run
    {
        public SKImage Page = null!;
        public int Serial;
        public int Count;
        public SKPoint[] Corners = new SKPoint[256];
        public SKPoint[] Texels = new SKPoint[256];
        public uint[] Colors = new uint[256];

        public void Begin(SKImage page, int serial) => (Page, Serial, Count) = (page, serial, 0);

        public void Add(SKPoint a, SKPoint b, SKPoint c, SKPoint d, SKRect area, SKColor tint)
        {
            if (4 * (Count + 1) > Corners.Length)
            {
                Array.Resize(ref Corners, Corners.Length * 2);
                Array.Resize(ref Texels, Texels.Length * 2);
                Array.Resize(ref Colors, Colors.Length * 2);
            }
            var at = 4 * Count++;
            (Corners[at], Corners[at + 1], Corners[at + 2], Corners[at + 3]) = (a, b, c, d);
            Texels[at] = new(area.Left, area.Top);
            Texels[at + 1] = new(area.Right, area.Top);
            Texels[at + 2] = new(area.Right, area.Bottom);
            Texels[at + 3] = new(area.Left, area.Bottom);
            Colors.AsSpan(at, 4).Fill((uint)tint);
        }
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        int mode,
        int count,
        SKPoint* positions,
        SKPoint* texels,
        uint* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, int blend, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void FreeVertices(nint vertices);
}
