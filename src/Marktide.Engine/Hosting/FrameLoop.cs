using System.Diagnostics;
using Marktide.Engine.Animation;
using Marktide.Engine.Audio;
using Marktide.Engine.Interaction;
using Marktide.Engine.Navigation;
using Marktide.Engine.Physics;
using Marktide.Engine.Storage;
using Marktide.Engine.Ui;
using Marktide.Engine.World;
using SkiaSharp;

namespace Marktide.Engine.Hosting;

/// <summary>One run of the engine, frame by frame, for whichever host drives it. A process has one at a time.</summary>
public sealed class FrameLoop : IDisposable
{
    private const string LanguageKey = "TERM_LANGUAGE";

    /// <summary>Frames between looks for bakes that are no longer drawn.</summary>
    private const int FramesBetweenSweeps = 120;

    private readonly Painter _painter = new();
    private int _framesSinceSweep;
    private double _unsteppedTime;

    /// <param name="dataFolder">Where the preferences are kept; with none, they last for the run.</param>
    public FrameLoop(IResourceSource resources, string? dataFolder)
    {
        Preferences.Open(dataFolder);
        Resources.Use(resources);
        if (Preferences.GetString(LanguageKey) is var language && Terms.HasLanguage(language))
            Terms.Language = language;
        Terms.LanguageChanged += RememberLanguage;
        Terms.Missing += ReportMissingTerm;
    }

    /// <summary>Runs one frame up to its painting. Starts that one step causes run before the next step.</summary>
    public void Step(float seconds)
    {
        FrameCounters.BeginFrame();
        GameClock.Advance(seconds);
        Input.BeginFrame();
        Run(Stage.LoadPendingScene);
        Run(FrameThread.Drain);
        Run(PathSearcher.CompleteRequests);
        for (
            _unsteppedTime += GameClock.Delta;
            _unsteppedTime >= GameClock.FixedStep - 1e-4;
            _unsteppedTime -= GameClock.FixedStep
        )
        {
            Run(static () => Lifecycle.PhysicsSteps.Run());
            Run(Contacts.Step);
        }
        Run(Pointer.Dispatch);
        Run(static () => Lifecycle.Frames.Run());
        Run(Scheduler.RunDue);
        Run(Routine.RunAll);
        Run(Tween.RunAll);
        Run(static () => Lifecycle.LateFrames.Run());
        Run(Lifecycle.CarryOutDestruction);
        Canvas.SettleAll();
        Mixer.DropFinished();
        Preferences.Save();
    }

    public void Paint(SKCanvas canvas)
    {
        var start = Stopwatch.GetTimestamp();
        _painter.Canvas = canvas;
        PicturePages.Shared.HandChanged(canvas.Context);
        PicturePages.Ground.HandChanged(canvas.Context);
        PicturePages.Interface.HandChanged(canvas.Context);
        if (++_framesSinceSweep >= FramesBetweenSweeps)
        {
            _framesSinceSweep = 0;
            Sprite.FreeSuperseded();
        }
        canvas.Clear(Camera.Main?.Background ?? Color.Black);
        var saved = canvas.Save();
        Log.Guard(
            _painter,
            static painter =>
            {
                if (Camera.Main is { } camera)
                    Visual.PaintAll(painter, camera);
                Canvas.SettleAll();
                Canvas.PaintAll(painter);
            }
        );
        _painter.Finish();
        canvas.RestoreToCount(saved);
        FrameCounters.CountPaint(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Tells every component that the run ends, destroys everything and saves the preferences.</summary>
    public void Dispose()
    {
        Stage.Shutdown();
        Preferences.Save();
        FrameThread.Clear();
        Input.Clear();
        Pointer.ForgetDragThreshold();
        Terms.LanguageChanged -= RememberLanguage;
        Terms.Missing -= ReportMissingTerm;
    }

    private static void Run(Action step)
    {
        Log.Guard(step);
        Lifecycle.RunPendingStarts();
    }

    private static void RememberLanguage() => Preferences.Set(LanguageKey, Terms.Language);

    private static void ReportMissingTerm(string term) => Log.Error(new KeyNotFoundException($"No term \"{term}\"."));
}
