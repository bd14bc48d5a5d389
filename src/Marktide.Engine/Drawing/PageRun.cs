using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>
/// Pictures from one page that are drawn one after another, gathered and drawn in one go as two triangles each, their
/// tints and fades carried by their corners' colours and multiplied into the page's pixels. A tint given as a colour
/// filter is a drawing of its own for the renderer, so a crowd in as many tints as it has hurt units cost as many
/// draws; this way the pictures of a page cost one however they are tinted. Corners are kept in window pixels, so the
/// transform may change between pictures; anything else drawn, a clip or a layer has the run drawn first.
/// </summary>
internal sealed unsafe partial class PageRun
{
    /// <summary>The most pictures in one go: their corners are counted in 16 bits.</summary>
    private const int MostPictures = ushort.MaxValue / 4;

    private const int MostShaders = 8;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private readonly List<(SKImage Page, SKShader Shader)> _shaders = [];
    private SKPoint[] _corners = new SKPoint[256];
    private SKPoint[] _texels = new SKPoint[256];
    private uint[] _colors = new uint[256];
    private ushort[] _order = [];
    private int _count;
    private SKImage? _page;

    /// <summary>Whether pictures wait to be drawn.</summary>
    public bool IsWaiting => _count > 0;

    /// <summary>
    /// Adds the <paramref name="area"/> of a page drawn into <paramref name="into"/> under the canvas's transform now,
    /// its pixels multiplied by <paramref name="tint"/>; a run of another page is drawn first.
    /// </summary>
    public void Add(SKCanvas canvas, SKImage page, SKRect area, SKRect into, SKColor tint) =>
        Add(canvas, canvas.TotalMatrix, page, area, into, tint);

    /// <summary>Like the other, under the transform <paramref name="m"/> rather than the canvas's.</summary>
    public void Add(SKCanvas canvas, in SKMatrix m, SKImage page, SKRect area, SKRect into, SKColor tint)
    {
        if (page != _page || _count == MostPictures)
            Draw(canvas);
        _page = page;
        if (4 * (_count + 1) > _corners.Length)
        {
            Array.Resize(ref _corners, _corners.Length * 2);
            Array.Resize(ref _texels, _texels.Length * 2);
            Array.Resize(ref _colors, _colors.Length * 2);
        }
        var at = 4 * _count++;
        _corners[at] = m.MapPoint(into.Left, into.Top);
        _corners[at + 1] = m.MapPoint(into.Right, into.Top);
        _corners[at + 2] = m.MapPoint(into.Right, into.Bottom);
        _corners[at + 3] = m.MapPoint(into.Left, into.Bottom);
        _texels[at] = new(area.Left, area.Top);
        _texels[at + 1] = new(area.Right, area.Top);
        _texels[at + 2] = new(area.Right, area.Bottom);
        _texels[at + 3] = new(area.Left, area.Bottom);
        _colors.AsSpan(at, 4).Fill((uint)tint);
    }

    /// <summary>Draws the pictures that wait, under no transform, and starts a new run.</summary>
    public void Draw(SKCanvas? canvas)
    {
        if (_count == 0 || canvas is null)
            return;
        if (6 * _count > _order.Length)
            _order = Order(Math.Max(_count, _order.Length / 6 * 2));
        var saved = canvas.Save();
        canvas.ResetMatrix();
        _paint.Shader = ShaderOf(_page!);
        fixed (SKPoint* corners = _corners)
        fixed (SKPoint* texels = _texels)
        fixed (uint* colors = _colors)
        fixed (ushort* order = _order)
        {
            var vertices = MakeVertices(
                (int)SKVertexMode.Triangles,
                4 * _count,
                corners,
                texels,
                colors,
                6 * _count,
                order
            );
            if (vertices != 0)
            {
                DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, _paint.Handle);
                FreeVertices(vertices);
            }
        }
        canvas.RestoreToCount(saved);
        _count = 0;
    }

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
