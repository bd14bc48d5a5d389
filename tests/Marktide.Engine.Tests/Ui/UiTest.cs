/*
 * Gives UI tests a root canvas of 1280 by 720 on the stage, with helpers that size nodes and feed
 * input.
 */
namespace Marktide.Engine.Tests.Ui;

/// <summary>A canvas whose units are the screen's pixels.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly TextStyle _plain = new(30, FontWeight.Regular, Color.White);

    protected Node Root { get; } = Stage.Add(new Node("root").With(new Canvas { ReferenceSize = new(1280, 720) }));

    protected static Node Sized(float? width, float? height, Flow flow = Flow.Stack) =>
        new()
        {
            Box =
            {
                Width = width,
                Height = height,
                Flow = flow,
            },
        };

    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Report(input);
        // Input may hold events back for a later frame, so one step is not enough. When nothing is
        // pending, no frame runs.
        while (Input.HasPending)
            Host.Step();
    }

    protected void Click(Vector2 point) =>
        Send(new InputEvent.Button(point, true), new InputEvent.Button(point, false));
}
