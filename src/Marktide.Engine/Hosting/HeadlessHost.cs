using SkiaSharp;

namespace Marktide.Engine.Hosting;

/// <summary>Runs the engine with no window and no sound device, one frame when asked, and paints only on request.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly FrameLoop _loop;

    public HeadlessHost(IResourceSource resources, string? dataFolder = null)
    {
        Resize(1280, 720);
        _loop = new FrameLoop(resources, dataFolder);
    }

    public void Resize(int width, int height) => Screen.Size = new(width, height);

    /// <summary>As minimising or restoring the window does.</summary>
    public void SetMinimised(bool isMinimised) => Stage.SetPaused(isMinimised);

    public void Step(float seconds = GameClock.FixedStep)
    {
        if (!Stage.IsPaused)
            _loop.Step(seconds);
    }

    public void Paint(SKCanvas canvas) => _loop.Paint(canvas);

    public SKBitmap TakePicture()
    {
        var picture = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(picture);
        Paint(canvas);
        return picture;
    }

    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose() => _loop.Dispose();
}
