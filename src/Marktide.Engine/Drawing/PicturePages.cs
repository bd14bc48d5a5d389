using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>
/// Shared pages of baked pictures. The renderer draws pictures of one texture together, so small bakes are laid side
/// by side on a few large pages rather than each being a texture of its own. A page is kept in memory, where bakes are
/// copied as they are made on any thread, and is handed to the renderer as a plain texture once a frame draws from it
/// after it changed. Each picture is framed on its page by a copy of its own edge pixels, so smooth sampling at its rim
/// reads what it would read from the picture alone and never a neighbour. In a window a page is the driver's texture
/// alone: a bake waits in memory only until the next frame copies its area into the texture, and is then dropped.
/// </summary>
internal sealed class PicturePages
{
    /// <summary>The width and height of a page, in pixels.</summary>
    public const int Side = 2048;

    /// <summary>The pixels around each picture that repeat its edge.</summary>
    public const int Pad = 2;

    /// <summary>
    /// The longest side, frame included, of a picture that is laid on a page, unless it is a strip no thicker than
    /// this and no longer than a page's width, as a header or a screen's gradient is; larger ones stand alone.
    /// </summary>
    public const int LongestPlaced = Side / 2;

    /// <summary>The most pixels, frame included, of a picture that is laid on a page.</summary>
    public const int LargestPlaced = Side * Side / 8;

    /// <summary>
    /// The pages that sprites bake onto: one page twice as tall as it is wide holds what a city shows, walkers' frames
    /// at the sizes a zoom passes included, in whatever order a burst of bakes brings them, so that the world is drawn
    /// from one texture; its memory is that of the two square pages that the city filled before.
    /// </summary>
    public static readonly PicturePages Shared = new(height: Side * 2);

    /// <summary>
    /// The page that the ground's tiles are copied onto, so that the ground is drawn in one call; tiles that find no room
    /// on it stand alone.
    /// </summary>
    public static readonly PicturePages Ground = new(mostPages: 1, height: Side * 3 / 4);

    /// <summary>
    /// The page that pictures of steady parts of the interface are copied onto. They are drawn after the world, and
    /// apart from its sprites' pages they are drawn together in one call; parts that find no room on it stand alone.
    /// </summary>
    public static readonly PicturePages Interface = new(mostPages: 1, height: Side / 2);

    private readonly int _mostPages;
    private readonly int _height;

    private readonly List<PicturePage> _pages = [];
    private readonly List<uint> _unused = [];

    /// <summary>
    /// The window's textures, which pages made from then on live in; without them, as in a run without a window, a
    /// page is a bitmap in memory.
    /// </summary>
    public static IPageTextures? Textures { get; set; }

    /// <param name="mostPages">How many pages there may be; a picture that finds no room on them stands alone.</param>
    /// <param name="height">The height of a page.</param>
    public PicturePages(int mostPages = int.MaxValue, int height = Side) => (_mostPages, _height) = (mostPages, height);

    /// <summary>How many pages hold pictures.</summary>
    public int Count
    {
        get
        {
            lock (_pages)
                return _pages.Count;
        }
    }

    /// <summary>Copies a picture onto a page, or gives null for one too large to share a page or with no room.</summary>
    public PagePiece? Place(SKPixmap picture) =>
        picture.ColorType == SKColorType.Rgba8888
            ? Place(picture.Width, picture.Height, target => picture.ReadPixels(target.PeekPixels()))
            : null;

    /// <summary>
    /// Has a picture of <paramref name="width"/> by <paramref name="height"/> drawn straight into its room on a page,
    /// so that no copy of it is made on the way; gives null, having drawn nothing, for one too large to share a page
    /// or with no room left.
    /// </summary>
    public PagePiece? Place(int width, int height, Action<SKSurface> draw)
    {
        var (framedWidth, framedHeight) = (width + 2 * Pad, height + 2 * Pad);
        if (
            Math.Max(framedWidth, framedHeight) > Side
            || Math.Min(framedWidth, framedHeight) > LongestPlaced
            || framedHeight > _height
            || framedWidth * framedHeight > LargestPlaced
        )
            return null;
        PicturePage page;
        SKRectI framed;
        lock (_pages)
        {
            if (Room(framedWidth, framedHeight) is not { } room)
                return null;
            (page, framed) = room;
        }
        page.Draw(framed, draw);
        return new PagePiece(page, framed);
    }

    /// <summary>
    /// Hands the renderer every page that changed since it was last handed over, so that a frame that then draws a
    /// picture baked in the background, such as a dialog's, finds its texture made.
    /// </summary>
    public void HandChanged(GRRecordingContext? gpu)
    {
        if (gpu is not GRContext context)
            return;
        lock (_pages)
        {
            // The last frame, which may have drawn from them, is finished by now.
            lock (_unused)
            {
                foreach (var name in _unused)
                    Textures?.Delete(name);
                _unused.Clear();
            }
            foreach (var page in _pages)
                page.HandIfChanged(context);
        }
    }

    /// <summary>Notes a texture that a freed page held, to be deleted once no frame draws from it.</summary>
    internal void Unused(uint name)
    {
        lock (_unused)
            _unused.Add(name);
    }

    internal void Free(PagePiece piece)
    {
        lock (_pages)
        {
            if (!piece.Page.Free(piece.Framed) || _pages.Count(page => page.IsEmpty) <= 1)
                return;
            // One empty page is kept for the next bakes; more would only hold memory.
            _pages.Remove(piece.Page);
            piece.Page.Dispose();
        }
    }

    private (PicturePage Page, SKRectI Framed)? Room(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Take(width, height) is { } found)
                return (page, found);
        }
        if (_pages.Count >= _mostPages)
            return null;
        var fresh = new PicturePage(this, Textures, _height);
        _pages.Add(fresh);
        return (fresh, fresh.Take(width, height) ?? throw new InvalidOperationException("A piece fits a new page."));
    }
}

/// <summary>The driver's textures that pages live in, in a window: made empty, and filled an area at a time.</summary>
internal interface IPageTextures
{
    /// <summary>An empty texture, as an image to draw from, and its name.</summary>
    SKImage? Make(GRContext context, int width, int height, out uint name);

    /// <summary>Copies premultiplied pixels, tightly packed rows, into an area of a texture.</summary>
    void Copy(GRContext context, uint name, SKRectI area, ReadOnlySpan<byte> pixels);

    void Delete(uint name);
}

/// <summary>Where a picture lies on a page.</summary>
internal sealed class PagePiece(PicturePage page, SKRectI framed)
{
    private int _isFreed;

    public PicturePage Page => page;

    /// <summary>The picture's area on the page with its frame.</summary>
    public SKRectI Framed => framed;

    /// <summary>The picture's own area on the page.</summary>
    public SKRect Area { get; } =
        new(
            framed.Left + PicturePages.Pad,
            framed.Top + PicturePages.Pad,
            framed.Right - PicturePages.Pad,
            framed.Bottom - PicturePages.Pad
        );

    /// <summary>The page's state once the picture was copied onto it.</summary>
    public long Version { get; } = page.Version;

    public int Width => framed.Width - 2 * PicturePages.Pad;
    public int Height => framed.Height - 2 * PicturePages.Pad;

    /// <summary>
    /// The page as an image to draw <see cref="Area"/> from onto a canvas of <paramref name="gpu"/>, or null where the
    /// page cannot be drawn: a texture's page on a canvas in memory.
    /// </summary>
    public SKImage? Source(GRRecordingContext? gpu) => page.Image(gpu, Version);

    /// <summary>A picture of its own with the piece's pixels, or null for a page that is a texture alone.</summary>
    public SKImage? Copy() => page.Copy(SKRectI.Round(Area));

    /// <summary>Gives the room back to its page.</summary>
    public void Free()
    {
        if (Interlocked.Exchange(ref _isFreed, 1) == 0)
            page.Owner.Free(this);
    }
}

/// <summary>
/// One page, its free room kept as rectangles that pictures are cut from: a bitmap in memory, with the texture last handed to
/// the renderer from it; or, in a window, a texture of the driver's with the bakes that still wait to be copied in.
/// </summary>
internal sealed unsafe class PicturePage : IDisposable
{
    private readonly IPageTextures? _textures;
    private readonly SKBitmap? _pixels;
    private readonly SKImage? _inMemory;
    private readonly Lock _gate = new();
    private readonly List<SKRectI> _free = [];
    private readonly List<(SKRectI Framed, nint Pixels)> _waiting = [];
    private int _pieces;
    private long _version;
    private SKImage? _handed;
    private long _handedVersion = -1;
    private GRContext? _handedTo;
    private uint _texture;

    public PicturePage(PicturePages owner, IPageTextures? textures = null, int height = PicturePages.Side)
    {
        Owner = owner;
        _textures = textures;
        Height = height;
        _free.Add(SKRectI.Create(Side, height));
        if (textures is not null)
            return;
        _pixels = new(new SKImageInfo(Side, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _pixels.Erase(SKColors.Transparent);
        _inMemory = SKImage.FromPixels(_pixels.PeekPixels());
    }

    public PicturePages Owner { get; }

    /// <summary>The page's height in pixels; its width is <see cref="PicturePages.Side"/>.</summary>
    public int Height { get; }

    private static int Side => PicturePages.Side;

    public long Version => Interlocked.Read(ref _version);

    public bool IsEmpty => _pieces == 0;

    /// <summary>
    /// Finds room on the page, or null: the free rectangle that the picture fits most closely, whose rest is cut in
    /// two. Called under the pages' lock.
    /// </summary>
    public SKRectI? Take(int width, int height)
    {
        var best = -1;
        var bestWaste = long.MaxValue;
        for (var i = 0; i < _free.Count; i++)
        {
            var room = _free[i];
            if (room.Width < width || room.Height < height)
                continue;
            // The room whose shorter leftover is the least, then whose longer one is.
            var (across, along) = (room.Width - width, room.Height - height);
            var waste = (long)Math.Min(across, along) << 32 | (uint)Math.Max(across, along);
            if (waste < bestWaste)
                (best, bestWaste) = (i, waste);
        }
        if (best < 0)
            return null;
        var found = _free[best];
        _free.RemoveAt(best);
        var (right, below) = (found.Width - width, found.Height - height);
        // The longer leftover keeps the whole side, so that large rooms stay large.
        if (right < below)
        {
            Keep(SKRectI.Create(found.Left + width, found.Top, right, height));
            Keep(SKRectI.Create(found.Left, found.Top + height, found.Width, below));
        }
        else
        {
            Keep(SKRectI.Create(found.Left + width, found.Top, right, found.Height));
            Keep(SKRectI.Create(found.Left, found.Top + height, width, below));
        }
        _pieces++;
        return SKRectI.Create(found.Left, found.Top, width, height);
    }

    /// <summary>Gives room back; whether the page is then empty. Called under the pages' lock.</summary>
    public bool Free(SKRectI framed)
    {
        if (--_pieces > 0)
        {
            Join(framed);
            return false;
        }
        _free.Clear();
        _free.Add(SKRectI.Create(Side, Height));
        return true;
    }

    /// <summary>
    /// Draws a picture into its room and frames it by its own edge pixels: on the page in memory, or, for a texture's
    /// page, in memory of its own that waits there until a frame copies it into the texture.
    /// </summary>
    public void Draw(SKRectI framed, Action<SKSurface> draw)
    {
        var pad = PicturePages.Pad;
        var alone = _pixels is null;
        var pixels = alone ? Staging.Take(framed.Width * framed.Height * sizeof(uint)) : _pixels!.GetPixels();
        var stride = alone ? framed.Width : Side;
        var area = alone ? SKRectI.Create(framed.Size) : framed;
        var info = new SKImageInfo(
            framed.Width - 2 * pad,
            framed.Height - 2 * pad,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        var inner = pixels + ((area.Top + pad) * stride + area.Left + pad) * sizeof(uint);
        using (var surface = SKSurface.Create(info, inner, stride * sizeof(uint)))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            draw(surface);
            surface.Flush();
        }
        Frame(new Span<uint>((void*)pixels, stride * (area.Top + area.Height)), stride, area);
        lock (_gate)
        {
            if (alone)
                _waiting.Add((framed, pixels));
            _version++;
        }
    }

    /// <summary>A picture of its own from an area of the page, or null for a page that is a texture alone.</summary>
    public SKImage? Copy(SKRectI area)
    {
        if (_pixels is null)
            return null;
        using var alone = new SKBitmap(
            new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        _pixels.ExtractSubset(alone, area);
        return SKImage.FromBitmap(alone);
    }

    /// <summary>
    /// The page to draw from: in memory for a canvas in memory, else the texture last handed over, brought up to date
    /// if it was handed before the piece at <paramref name="version"/> was copied onto the page.
    /// </summary>
    public SKImage? Image(GRRecordingContext? gpu, long version)
    {
        if (gpu is not GRContext context)
            return _inMemory;
        lock (_gate)
        {
            if (_handed is null || _handedTo != context || _handedVersion < version)
                Hand(context);
            return _handed;
        }
    }

    public void HandIfChanged(GRContext context)
    {
        lock (_gate)
        {
            // A texture's page is brought up to date even before a frame draws from it, so that the first frame
            // that shows a picture baked ahead finds it there.
            if ((_handed is not null || _textures is not null) && (_handedTo != context || _handedVersion != _version))
                Hand(context);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _handed?.Dispose();
            _handed = null;
            Drop(_waiting);
            if (_texture != 0)
                Owner.Unused(_texture);
            _texture = 0;
        }
        _inMemory?.Dispose();
        _pixels?.Dispose();
    }

    /// <summary>Fills the frame around a picture drawn inside <paramref name="framed"/> with copies of its edge pixels.</summary>
    private static void Frame(Span<uint> pixels, int stride, SKRectI framed)
    {
        var pad = PicturePages.Pad;
        var (top, bottom) = (framed.Top + pad, framed.Bottom - pad - 1);
        for (var row = top; row <= bottom; row++)
        {
            var line = pixels.Slice(row * stride + framed.Left, framed.Width);
            line[..pad].Fill(line[pad]);
            line[(framed.Width - pad)..].Fill(line[framed.Width - pad - 1]);
        }
        for (var row = 0; row < pad; row++)
        {
            pixels
                .Slice(top * stride + framed.Left, framed.Width)
                .CopyTo(pixels.Slice((framed.Top + row) * stride + framed.Left, framed.Width));
            pixels
                .Slice(bottom * stride + framed.Left, framed.Width)
                .CopyTo(pixels.Slice((bottom + 1 + row) * stride + framed.Left, framed.Width));
        }
    }

    private static void Drop(List<(SKRectI Framed, nint Pixels)> waiting)
    {
        foreach (var (framed, pixels) in waiting)
            Staging.Give(pixels, framed.Width * framed.Height * sizeof(uint));
        waiting.Clear();
    }

    /// <summary>
    /// Brings the renderer's copy of the page up to date: the waiting bakes' areas copied into the page's texture, or
    /// the page in memory handed over whole as a fresh image, so that no cached upload of an older one is used.
    /// </summary>
    private void Hand(GRContext context)
    {
        var version = _version;
        if (_textures is not null)
        {
            if (_handed is null || _handedTo != context)
            {
                _handed?.Dispose();
                if (_texture != 0)
                    Owner.Unused(_texture);
                (_handed, _handedTo) = (_textures.Make(context, Side, Height, out _texture), context);
                if (_handed is null)
                    return;
            }
            foreach (var (framed, pixels) in _waiting)
                _textures.Copy(
                    context,
                    _texture,
                    framed,
                    new ReadOnlySpan<byte>((void*)pixels, framed.Width * framed.Height * 4)
                );
            Drop(_waiting);
            _handedVersion = version;
            return;
        }
        using var now = SKImage.FromPixels(_pixels!.PeekPixels());
        var texture = now.ToTextureImage(context);
        if (texture is null)
            return;
        _handed?.Dispose();
        (_handed, _handedTo, _handedVersion) = (texture, context, version);
    }

    private void Keep(SKRectI room)
    {
        if (room.Width > 0 && room.Height > 0)
            _free.Add(room);
    }

    /// <summary>
    /// Adds freed room to the free rectangles, joined with each one that it meets along a whole side, so that the
    /// room of neighbours freed in turn can hold a larger picture again.
    /// </summary>
    private void Join(SKRectI room)
    {
        for (var i = 0; i < _free.Count; i++)
        {
            var other = _free[i];
            var isBeside =
                other.Top == room.Top
                && other.Bottom == room.Bottom
                && (other.Right == room.Left || other.Left == room.Right);
            var isAbove =
                other.Left == room.Left
                && other.Right == room.Right
                && (other.Bottom == room.Top || other.Top == room.Bottom);
            if (!isBeside && !isAbove)
                continue;
            _free.RemoveAt(i);
            room = SKRectI.Union(room, other);
            i = -1;
        }
        _free.Add(room);
    }
}

/// <summary>
/// Memory for bakes on their way to a texture, outside the collector's heap. A bake waits there for a frame at most, and
/// the bakes of a scene come in a burst from every core: memory taken from the allocator for them would stay with the
/// process once given back, so large ones are mapped from the system and returned to it whole.
/// </summary>
internal static unsafe partial class Staging
{
    private const int Mapped = 64 << 10;
    private const int ReadWrite = 0x3;
    private const int PrivateAnonymous = 0x22;

    public static nint Take(int bytes)
    {
        if (bytes >= Mapped && OperatingSystem.IsLinux())
        {
            var mapped = Map(0, (nuint)bytes, ReadWrite, PrivateAnonymous, -1, 0);
            return mapped != -1 ? mapped : throw new OutOfMemoryException("No memory for a bake.");
        }
        return (nint)NativeMemory.Alloc((nuint)bytes);
    }

    public static void Give(nint memory, int bytes)
    {
        if (bytes >= Mapped && OperatingSystem.IsLinux())
            Unmap(memory, (nuint)bytes);
        else
            NativeMemory.Free((void*)memory);
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
