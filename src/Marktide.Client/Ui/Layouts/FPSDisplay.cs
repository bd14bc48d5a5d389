/*
 * Counts frames in OnFrame and lets the Count routine turn that count into a rate every
 * `frequency` seconds. OnStarted builds the label on a canvas of its own and starts the routine.
 * The two halves meet only in mFramesPerSec and _fps.
 */
using Marktide.Assets;

namespace Marktide.Client.Ui;

/// <summary>A development aid: the frames per second, in red at the top right of the window.</summary>
public sealed class FPSDisplay : Component
{
    public float frequency = 1;

    private string _fps = "";
    private int mFramesPerSec;
    private Label? _label;

    protected override void OnStarted()
    {
        _label = new Label(new TextStyle(20, FontWeight.Bold, Palette.Red.ToColor()))
        {
            AlignX = Align.End,
            AlignY = Align.Start,
        };
        var text = new Node(nameof(FPSDisplay))
            .With(_label)
            .Size(300, 20)
            .Align(Align.End, Align.Start)
            .Margin(top: 100, right: 100);
        Node.With(Views.ScreenCanvas("FPSDisplayCanvas", CanvasOrder.Alert, text));
        StartRoutine(Count());
    }

    protected override void OnFrame()
    {
        mFramesPerSec++;
        if (_label is not { } label)
            return;
        label.Text = _fps;
        // The text grows with the window: a height of 1000 gives size 40.
        label.Style = label.Style with { Size = Screen.Height / 25f };
    }

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            // The counter is not reset; two readings are subtracted and divided by the time really
            // passed, so 90 frames in 1.5 seconds show 60.
            var (since, frames) = (DateTime.UtcNow, mFramesPerSec);
            yield return Wait.Seconds(frequency);
            var seconds = (DateTime.UtcNow - since).TotalSeconds;
            // The lower bound keeps a zero or backward clock step from dividing by zero or less.
            _fps = $"FPS: {Math.Round((mFramesPerSec - frames) / Math.Max(seconds, 1e-6))}";
        }
    }
}
