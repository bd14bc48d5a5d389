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
}
