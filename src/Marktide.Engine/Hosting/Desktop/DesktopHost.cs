using System.Diagnostics;
using Marktide.Engine.Interaction;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>Runs the engine in a native window, at 60 frames a second, and not at all while the window is minimised.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private static readonly TimeSpan _frameLength = TimeSpan.FromSeconds(1.0 / 60);

    private readonly GlWindow _window;
    private readonly DesktopInput _input;
    private readonly FrameLoop _loop;
    private readonly YoungCollector _young = new();
    private SoundDevice? _sound;

    /// <exception cref="NoDisplayException"/>
    public DesktopHost(string title, (int Width, int Height) size, IResourceSource resources, string? dataFolder)
        : this(title, size, Task.FromResult(resources), dataFolder) { }

    /// <summary>Opens the window while the resources are still being made, and then waits for them.</summary>
    /// <exception cref="NoDisplayException"/>
    public DesktopHost(string title, (int Width, int Height) size, Task<IResourceSource> resources, string? dataFolder)
    {
        _window = new GlWindow(title, size.Width, size.Height);
        try
        {
            _window.WaitForDisplay(false);
            _input = new DesktopInput(_window);
            _loop = new FrameLoop(resources.GetAwaiter().GetResult(), dataFolder);
        }
        catch
        {
            _window.Dispose();
            throw;
        }
        SDL_StartTextInput(_window.Handle);
        Screen.IsWindow = true;
        MeasureScreen();
    }

    /// <inheritdoc cref="GlWindow.TextureBytes"/>
    public long TextureBytes => _window.TextureBytes;

    public void SetIcon(Sprite icon) => _window.SetIcon(icon);

    /// <summary>Returns when the game quits or the window is closed.</summary>
    public void Run()
    {
        _sound ??= new SoundDevice();
        _window.WaitForDisplay(true);
        var previous = Stopwatch.GetTimestamp();
        while (!Stage.IsQuitRequested)
        {
            if (Stage.IsPaused)
            {
                SDL_WaitEventTimeout(null, 250);
                HandleEvents();
                continue;
            }
            var start = Stopwatch.GetTimestamp();
            Step((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            Paint();
            previous = start;

            // A display of 60 Hz has already made this frame wait; a faster one, or none that waits, has not.
            var spare = _frameLength - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.FromMilliseconds(1))
                SDL_DelayNS((ulong)(spare.TotalNanoseconds - 200_000));
        }
    }

    /// <summary>Takes in the window's events and runs one frame's logic.</summary>
    public void Step(float seconds)
    {
        HandleEvents();
        if (Stage.IsPaused)
            return;
        _loop.Step(seconds);
        _window.ShowHandCursor(Pointer.Clickable is not null);
    }

    /// <summary>Shows the stage, or whatever <paramref name="instead"/> draws.</summary>
    public void Paint(Action<SKCanvas>? instead = null)
    {
        if (instead is null)
            _loop.Paint(_window.Canvas);
        else
            instead(_window.Canvas);
        var start = Stopwatch.GetTimestamp();
        _window.Present();
        FrameCounters.CountPresent(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (instead is null)
            _young.AfterFrame();
    }

    public void Dispose()
    {
        _loop.Dispose();
        Screen.IsWindow = false;
        _sound?.Dispose();
        _window.Dispose();
    }

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Stage.Quit();
                    break;
                // Only minimising is "background". Losing the focus is not, or two windows could not play each other.
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    MeasureScreen();
                    break;
                // The pointer's events that follow in this batch are turned into screen points of the new size.
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    MeasureScreen();
                    break;
                default:
                    _input.Handle(e);
                    break;
            }
        }
        MeasureScreen();
    }

    private void SetPaused(bool isPaused)
    {
        Stage.SetPaused(isPaused);
        _sound?.SetPaused(isPaused);
        Storage.Preferences.Save();
    }

    private void MeasureScreen()
    {
        Screen.Size = new(_window.PixelSize.Width, _window.PixelSize.Height);
        Screen.Dpi = _window.Dpi;
    }
}
