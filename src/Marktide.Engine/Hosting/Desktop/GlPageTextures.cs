/*
 * Creates, fills and deletes the driver textures behind picture pages by calling OpenGL directly,
 * beside the renderer that shares the same context. The constructor looks up the functions, and
 * GlWindow hands the object to PicturePages only if IsComplete holds. Make reserves an empty
 * texture and wraps it as an image, Copy writes areas into it by name, and Delete frees it. Make
 * and Copy first set the driver's pixel-reading state through Unpack, and afterwards have the
 * renderer forget what it remembered of the driver's state.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>
/// Keeps each picture page as one texture of the driver's, into which only the areas that bakes fill are copied. A
/// page handed over whole at each change would cost the whole page's copy, and a fresh texture, every time.
/// </summary>
internal sealed unsafe class GlPageTextures : IPageTextures
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint PixelUnpackBuffer = 0x88EC;

    private readonly delegate* unmanaged<int, uint*, void> _genTextures;
    private readonly delegate* unmanaged<int, uint*, void> _deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> _bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> _bindBuffer;
    private readonly delegate* unmanaged<uint, int, void> _pixelStore;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texImage;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texSubImage;

    public GlPageTextures()
    {
        // The lookups need a current OpenGL context, so GlWindow creates this object after its
        // context. A name that is not found leaves null, which IsComplete reports.
        _genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        _deleteTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteTextures");
        _bindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
        _bindBuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindBuffer");
        _pixelStore = (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei");
        _texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress(
            "glTexImage2D"
        );
        _texSubImage = (delegate* unmanaged<
            uint,
            int,
            int,
            int,
            int,
            int,
            uint,
            uint,
            void*,
            void>)SDL_GL_GetProcAddress("glTexSubImage2D");
    }

    /// <summary>Whether the driver gave every function that pages need.</summary>
    public bool IsComplete =>
        _genTextures != null
        && _deleteTextures != null
        && _bindTexture != null
        && _bindBuffer != null
        && _pixelStore != null
        && _texImage != null
        && _texSubImage != null;

    /// <summary>
    /// The image only borrows the texture, so disposing the image does not free it: the owner must
    /// also pass the name to Delete. When the result is null, the texture behind the name has
    /// already been deleted.
    /// </summary>
    public SKImage? Make(GRContext context, int width, int height, out uint name)
    {
        uint made;
        _genTextures(1, &made);
        name = made;
        Unpack();
        _bindTexture(Texture2D, made);
        // Null data reserves the memory without filling it, so an area holds undefined pixels
        // until Copy writes it.
        _texImage(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        _bindTexture(Texture2D, 0);
        context.ResetContext();
        using var texture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, made, Rgba8));
        var image = SKImage.FromTexture(
            context,
            texture,
            GRSurfaceOrigin.TopLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        if (image is null)
            Delete(made);
        return image;
    }

    /// <summary>
    /// The pixels must be premultiplied RGBA rows, top row first and without gaps, and the area
    /// must lie inside the texture. An area of 10 by 3 needs 10 * 4 * 3 = 120 bytes; the driver
    /// reads that many whatever the span's length.
    /// </summary>
    public void Copy(GRContext context, uint name, SKRectI area, ReadOnlySpan<byte> pixels)
    {
        Unpack();
        _bindTexture(Texture2D, name);
        fixed (byte* data = pixels)
            _texSubImage(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, data);
        _bindTexture(Texture2D, 0);
        // The renderer keeps its own note of what is bound and how pixels are read; it is told that they changed.
        context.ResetContext();
    }

    public void Delete(uint name) => _deleteTextures(1, &name);

    private void Unpack()
    {
        // With a buffer bound here, the driver would take the data pointer as an offset into that
        // buffer, even the null in Make. The settings below then describe tightly packed rows, in
        // place of whatever the renderer last set.
        _bindBuffer(PixelUnpackBuffer, 0);
        _pixelStore(UnpackAlignment, 4);
        _pixelStore(UnpackRowLength, 0);
        _pixelStore(UnpackSkipRows, 0);
        _pixelStore(UnpackSkipPixels, 0);
    }
}
