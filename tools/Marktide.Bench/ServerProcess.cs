using System.Diagnostics;

namespace Marktide.Bench;

/// <summary>
/// The server as two players share it: a process of its own, started as the README starts it, so that its collector
/// pauses neither for the bench's crowd of clients nor they for it.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private const string LISTENING = "Listening on ";
    private static readonly TimeSpan _startLimit = TimeSpan.FromSeconds(60);
    private readonly Process _process;

    private ServerProcess(Process process, Uri address)
    {
        _process = process;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>Starts the server on the data folder and returns once it listens.</summary>
    public static ServerProcess Start(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Marktide.Server"))
        {
            ArgumentList = { "--urls", "http://127.0.0.1:0", "--data", dataFolder },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var greeting = process.StandardOutput.ReadLineAsync();
        if (greeting.Wait(_startLimit) && greeting.Result is { } line && line.StartsWith(LISTENING))
            return new ServerProcess(process, new Uri(line[LISTENING.Length..]));
        process.Kill(entireProcessTree: true);
        process.Dispose();
        throw new InvalidOperationException("The server did not begin to listen.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
