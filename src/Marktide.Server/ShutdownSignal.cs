/*
 * Holds the calling thread until SIGINT or SIGTERM arrives, then returns, so that the caller can
 * shut down in its own order.
 */
using System.Runtime.InteropServices;

namespace Marktide.Server;

internal static class ShutdownSignal
{
    /// <summary>Blocks until Ctrl+C or a request to terminate.</summary>
    public static void Wait()
    {
        using var signalled = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Signal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Signal);
        signalled.Wait();

        void Signal(PosixSignalContext context)
        {
            // Without this the default handling would end the process.
            context.Cancel = true;
            signalled.Set();
        }
    }
}
