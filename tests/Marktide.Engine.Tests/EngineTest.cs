/*
 * Base of the engine's tests, which share static state such as Log and Stage and therefore run one
 * after another: the constructor listens for logged errors and starts a host, Run steps it, and
 * Dispose stops it and checks the errors.
 */
using Marktide.Engine.Hosting;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Marktide.Engine.Tests;

/// <summary>Gives a test a headless run of the engine, and fails it for any error that it logs and does not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Output = TextWriter.Null;
        // Listening starts before the host is made, so errors from its start count too.
        Log.Failed += Errors.Add;
        Host = new HeadlessHost(new TwoTerms());
    }

    protected HeadlessHost Host { get; }
    protected List<Exception> Errors { get; } = [];

    public void Dispose()
    {
        // The host goes first, while errors are still collected. The assertion comes last, so that
        // a failing test has already let go of the static event.
        Host.Dispose();
        Log.Failed -= Errors.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Run(float seconds)
    {
        // Sixty steps make a second: Run(0.1f) takes 6. Rounding keeps a float's error from adding
        // a step.
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--)
            Host.Step();
    }

    private sealed class TwoTerms : IResourceSource
    {
        public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Terms { get; } =
            new Dictionary<string, IReadOnlyDictionary<string, string>>
            {
                ["Turkish"] = new Dictionary<string, string> { ["YES"] = "Evet" },
                ["English"] = new Dictionary<string, string> { ["YES"] = "Yes" },
            };

        public object? Find(string path) => null;
    }
}
