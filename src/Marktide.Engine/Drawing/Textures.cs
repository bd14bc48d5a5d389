using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>
/// Pictures handed to the renderer as plain textures. A software renderer copies a texture that it drew into itself
/// several times slower, in every frame, than one that it was handed; so a picture that is drawn once and copied for
/// many frames is read back once and handed over.
/// </summary>
internal static class Textures
{
    /// <summary>The picture as a texture handed to the renderer; the picture given is disposed when replaced.</summary>
    public static SKImage Handed(GRRecordingContext? gpu, SKImage picture)
    {
        if (gpu is not GRContext context)
            return picture;
        using var inMemory = picture.IsTextureBacked ? picture.ToRasterImage() : null;
        if ((inMemory ?? picture).ToTextureImage(context) is not { } texture)
            return picture;
        picture.Dispose();
        return texture;
    }

    /// <summary>
    /// The picture handed to the renderer on a page of pictures where one takes it, so that it is drawn together with
    /// the sprites that share its page; else as a texture of its own. The picture given is disposed when replaced.
    /// </summary>
    public static OnPage HandedOnPage(GRRecordingContext? gpu, SKImage picture, PicturePages pages)
    {
        if (gpu is GRContext && PicturePages.Textures is not null)
        {
            using var inMemory = picture.IsTextureBacked ? picture.ToRasterImage() : null;
            if ((inMemory ?? picture).PeekPixels() is { } pixels && pages.Place(pixels) is { } piece)
            {
                picture.Dispose();
                return new(null, piece);
            }
        }
        return new(Handed(gpu, picture), null);
    }
}

/// <summary>A picture handed to the renderer: a piece of a page, or a picture of its own.</summary>
internal readonly record struct OnPage(SKImage? Image, PagePiece? Piece)
{
    /// <summary>Draws the picture at its own size with its top left at a point.</summary>
    public void Draw(SKCanvas canvas, float left, float top, SKSamplingOptions how, SKPaint? paint = null)
    {
        if (Piece?.Source(canvas.Context) is { } page)
            canvas.DrawImage(page, Piece.Area, SKRect.Create(left, top, Piece.Width, Piece.Height), how, paint);
        else if (Image is not null)
            canvas.DrawImage(Image, left, top, how, paint);
    }

    public void Free()
    {
        Image?.Dispose();
        Piece?.Free();
    }
}
