using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>
/// Shared pages of baked pictures. The renderer draws pictures of one texture together, so small bakes are laid side
/// by side on a few large pages rather than each being a texture of its own. A page is kept in memory, where bakes are
/// copied as they are made on any thread, and is handed to the renderer as a plain texture once a frame draws from it
/// after it changed. Each picture is framed on its page by a copy of its own edge pixels, so smooth sampling at its rim
/// reads what it would read from the picture alone and never a neighbour.
/// </summary>
internal sealed class PicturePages
{
    /// <summary>The width and height of a page, in pixels.</summary>
    public const int Side = 2048;

    /// <summary>The pixels around each picture that repeat its edge.</summary>
    public const int Pad = 2;

    /// <summary>The longest side, frame included, of a picture that is laid on a page; larger ones stand alone.</summary>
    public const int LongestPlaced = Side / 2;

    /// <summary>The pages that sprites bake onto.</summary>
    public static readonly PicturePages Shared = new();

    private readonly List<PicturePage> _pages = [];

    /// <summary>How many pages hold pictures.</summary>
    public int Count
    {
        get
        {
            lock (_pages)
                return _pages.Count;
        }
    }

    /// <summary>Copies a bake onto a page, or gives null for one too large to share a page.</summary>
    public PagePiece? Place(SKPixmap picture)
    {
        var (width, height) = (picture.Width + 2 * Pad, picture.Height + 2 * Pad);
        if (width > LongestPlaced || height > LongestPlaced || picture.ColorType != SKColorType.Rgba8888)
            return null;
        PicturePage page;
        SKRectI framed;
        lock (_pages)
        {
            (page, framed) = Room(width, height);
        }
        page.Copy(picture, framed);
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
            foreach (var page in _pages)
                page.HandIfChanged(context);
        }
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

    private (PicturePage Page, SKRectI Framed) Room(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Take(width, height) is { } found)
                return (page, found);
        }
        var fresh = new PicturePage(this);
        _pages.Add(fresh);
        return (fresh, fresh.Take(width, height) ?? throw new InvalidOperationException("A piece fits a new page."));
    }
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

    /// <summary>The page as an image to draw <see cref="Area"/> from onto a canvas of <paramref name="gpu"/>.</summary>
    public SKImage Source(GRRecordingContext? gpu) => page.Image(gpu, Version);

    /// <summary>A picture of its own with the piece's pixels.</summary>
    public SKImage Copy() => page.Copy(SKRectI.Round(Area));

    /// <summary>Gives the room back to its page.</summary>
    public void Free()
    {
        if (Interlocked.Exchange(ref _isFreed, 1) == 0)
            page.Owner.Free(this);
    }
}

/// <summary>
/// One page: a bitmap in memory, laid out in shelves of pictures of about one height, and the texture last handed to
/// the renderer from it.
/// </summary>
internal sealed class PicturePage : IDisposable
{
    private const int ShelfStep = 8;

    private readonly SKBitmap _pixels = new(
        new SKImageInfo(PicturePages.Side, PicturePages.Side, SKColorType.Rgba8888, SKAlphaType.Premul)
    );
    private readonly SKImage _inMemory;
    private readonly Lock _gate = new();
    private readonly List<Shelf> _shelves = [];
    private int _pieces;
    private long _version;
    private SKImage? _handed;
    private long _handedVersion = -1;
    private GRContext? _handedTo;

    public PicturePage(PicturePages owner)
    {
        Owner = owner;
        _pixels.Erase(SKColors.Transparent);
        _inMemory = SKImage.FromPixels(_pixels.PeekPixels());
    }

    public PicturePages Owner { get; }

    public long Version => Interlocked.Read(ref _version);

    public bool IsEmpty => _pieces == 0;

    /// <summary>Finds room on the page, or null. Called under the pages' lock.</summary>
    public SKRectI? Take(int width, int height)
    {
        var bottom = 0;
        foreach (var shelf in _shelves)
        {
            bottom = Math.Max(bottom, shelf.Top + shelf.Height);
            // A shelf far taller than the picture would waste its height.
            if (shelf.Height < height || (shelf.Height > 2 * height && !shelf.IsEmpty))
                continue;
            if (shelf.Take(width) is { } left)
                return Taken(new SKRectI(left, shelf.Top, left + width, shelf.Top + height));
        }
        var shelfHeight = Math.Min(PicturePages.Side - bottom, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (shelfHeight < height)
            return null;
        var added = new Shelf(bottom, shelfHeight);
        _shelves.Add(added);
        return added.Take(width) is { } at ? Taken(new SKRectI(at, bottom, at + width, bottom + height)) : null;
    }

    /// <summary>Gives room back; whether the page is then empty. Called under the pages' lock.</summary>
    public bool Free(SKRectI framed)
    {
        _shelves.First(shelf => shelf.Top == framed.Top).Give(framed.Left, framed.Width);
        if (--_pieces > 0)
            return false;
        _shelves.Clear();
        return true;
    }

    /// <summary>Copies a picture into its room, framed by its own edge pixels.</summary>
    public void Copy(SKPixmap picture, SKRectI framed)
    {
        var pad = PicturePages.Pad;
        var (width, height) = (picture.Width, picture.Height);
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var into = MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan());
        var fromStride = picture.RowBytes / 4;
        for (var row = 0; row < framed.Height; row++)
        {
            var source = from.Slice(Math.Clamp(row - pad, 0, height - 1) * fromStride, width);
            var target = into.Slice((framed.Top + row) * PicturePages.Side + framed.Left, framed.Width);
            target[..pad].Fill(source[0]);
            source.CopyTo(target[pad..]);
            target[(pad + width)..].Fill(source[width - 1]);
        }
        lock (_gate)
            _version++;
    }

    /// <summary>A picture of its own from an area of the page.</summary>
    public SKImage Copy(SKRectI area)
    {
        using var alone = new SKBitmap(
            new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        _pixels.ExtractSubset(alone, area);
        return SKImage.FromBitmap(alone);
    }

    /// <summary>
    /// The page to draw from: in memory for a canvas in memory, else the texture last handed over, handed anew if it
    /// was handed before the piece at <paramref name="version"/> was copied onto the page.
    /// </summary>
    public SKImage Image(GRRecordingContext? gpu, long version)
    {
        if (gpu is not GRContext context)
            return _inMemory;
        lock (_gate)
        {
            if (_handed is null || _handedTo != context || _handedVersion < version)
                Hand(context);
            return _handed!;
        }
    }

    public void HandIfChanged(GRContext context)
    {
        lock (_gate)
        {
            if (_handed is not null && (_handedTo != context || _handedVersion != _version))
                Hand(context);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _handed?.Dispose();
            _handed = null;
        }
        _inMemory.Dispose();
        _pixels.Dispose();
    }

    private SKRectI Taken(SKRectI framed)
    {
        _pieces++;
        return framed;
    }

    /// <summary>Hands the page as it is now; a fresh image each time, so that no cached upload of an older one is used.</summary>
    private void Hand(GRContext context)
    {
        var version = _version;
        using var now = SKImage.FromPixels(_pixels.PeekPixels());
        var texture = now.ToTextureImage(context);
        if (texture is null)
            return;
        _handed?.Dispose();
        (_handed, _handedTo, _handedVersion) = (texture, context, version);
    }

    /// <summary>A row of pieces of at most one height, with the spans along it that are free.</summary>
    private sealed class Shelf(int top, int height)
    {
        private readonly List<(int Left, int Width)> _free = [(0, PicturePages.Side)];

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => _free is [(0, PicturePages.Side)];

        public int? Take(int width)
        {
            for (var i = 0; i < _free.Count; i++)
            {
                var (left, room) = _free[i];
                if (room < width)
                    continue;
                if (room == width)
                    _free.RemoveAt(i);
                else
                    _free[i] = (left + width, room - width);
                return left;
            }
            return null;
        }

        public void Give(int left, int width)
        {
            var at = _free.FindIndex(span => span.Left > left);
            if (at < 0)
                at = _free.Count;
            _free.Insert(at, (left, width));
            // Joins the span with its neighbours where they touch.
            if (at + 1 < _free.Count && _free[at].Left + _free[at].Width == _free[at + 1].Left)
            {
                _free[at] = (_free[at].Left, _free[at].Width + _free[at + 1].Width);
                _free.RemoveAt(at + 1);
            }
            if (at > 0 && _free[at - 1].Left + _free[at - 1].Width == _free[at].Left)
            {
                _free[at - 1] = (_free[at - 1].Left, _free[at - 1].Width + _free[at].Width);
                _free.RemoveAt(at);
            }
        }
    }
}
