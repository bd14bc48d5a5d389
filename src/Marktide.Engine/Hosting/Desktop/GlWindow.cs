using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>A resizable window with a canvas that covers every pixel of it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 192L << 20;

    /// <summary>Textures that no frame has drawn for this long are freed, rather than kept until the budget is full.</summary>
    private const long UnusedTextureMilliseconds = 5000;

    private const int FramesBetweenCleanups = 60;

    /// <summary>The frame after which the drawing is rehearsed: the first is on screen by then, and the splash waits.</summary>
    private const int RehearsalFrame = 2;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly SDL_Cursor* _hand;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private bool _showsHand;
    private int _framesSinceCleanup;
    private int _framesShown;

    public GlWindow(string title, int width, int height)
    {
        // Left to itself, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        Check(Handle != null);
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        _gl = SDL_GL_CreateContext(Handle);
        Check(_gl != null);
        _skia =
            GRContext.CreateGl(GRGlInterface.Create(FindGlFunction))
            ?? throw new NoDisplayException("OpenGL is too old.");
        _skia.SetResourceCacheLimit(TextureBudget);
        var pages = new GlPageTextures();
        if (pages.IsComplete)
            PicturePages.Textures = pages;
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public SDL_Window* Handle { get; }

    /// <summary>The memory that the drawing's textures and buffers hold, in bytes.</summary>
    public long TextureBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the window's own coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The display's scale for this window, 1 at the desktop's usual 96 pixels per inch.</summary>
    public float Dpi => SDL_GetWindowDisplayScale(Handle) * 96;

    public SKCanvas Canvas
    {
        get
        {
            if (_surface is null || _surfaceSize != PixelSize)
            {
                _surface?.Dispose();
                _surfaceSize = PixelSize;
                using var target = new GRBackendRenderTarget(
                    _surfaceSize.Width,
                    _surfaceSize.Height,
                    0,
                    StencilBits,
                    new GRGlFramebufferInfo(0, Rgba8)
                );
                _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            }
            return _surface.Canvas;
        }
    }

    public void WaitForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(Handle);
        if (++_framesShown == RehearsalFrame)
            Rehearse();
        if (++_framesSinceCleanup < FramesBetweenCleanups)
            return;
        _framesSinceCleanup = 0;
        _skia.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    /// <summary>
    /// Has the renderer meet every kind of drawing once, both in a picture of its own, as a dialog's pop-in takes one,
    /// and on the window, and then that picture on the window, so that no later frame waits for a program to be made.
    /// The window is drawn over in full by the next frame, before it is shown.
    /// </summary>
    private void Rehearse()
    {
        var painter = new Painter();
        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(0x80, 0x60, 0x40, 0xC0));
        using var picture = SKImage.FromBitmap(bitmap);
        var info = new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(_skia, true, info))
        {
            if (surface is null)
                return;
            surface.Canvas.Clear(SKColors.Transparent);
            painter.Rehearse(surface.Canvas, picture);
            using var taken = surface.Snapshot();
            painter.Rehearse(Canvas, picture);
            painter.Rehearse(Canvas, taken);
        }
        _skia.Flush();
    }

    public void ShowHandCursor(bool showsHand)
    {
        if (showsHand != _showsHand)
            SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
        _showsHand = showsHand;
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKPixmap();
        var image = icon.Bake(128 / icon.Size.X);
        image.PeekPixels(pixels);
        var surface = SDL_CreateSurfaceFrom(
            image.Width,
            image.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// GLX answers for any name at all, so Skia must not be led to believe that EGL is there. Draws are counted on
    /// their way to the driver.
    /// </summary>
    private static IntPtr FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal)
            ? IntPtr.Zero
            : CountedGl.Wrap(name, SDL_GL_GetProcAddress(name));

    private static void Check(bool hasWorked)
    {
        if (!hasWorked)
            throw new NoDisplayException(SDL_GetError() ?? "unknown reason");
    }
}
