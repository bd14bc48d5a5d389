/*
 * Serves one endpoint: it reads the input, runs the handler inside a world transaction, flushes
 * the pushes and then writes the reply. A task that completes after the reply is handed to the
 * transaction, and completing it lets held pushes go. Refusals and faults travel with status 200
 * and are told apart by the envelope; a missing login gives 401.
 */
namespace Marktide.Server.Http;

/// <summary>Takes a request through one transaction and orders its pushes around the reply.</summary>
internal sealed record RestRoute(World World, string Verb, string Path, Handler Handler, bool NeedsToken)
{
    // A reply and a push travel on different connections, so the one that must come first gets a head start.
    private static readonly TimeSpan _headStart = TimeSpan.FromMilliseconds(25);

    public async Task Serve(HttpContext context)
    {
        var input = await RequestInput.Read(context.Request);
        var replied = new TaskCompletionSource();
        try
        {
            var address = context.Connection.RemoteIpAddress;
            var (status, envelope, callerId) = Answer(
                context.Request.Headers.Authorization,
                address,
                input,
                replied.Task
            );
            await World.Pushes.Flush(callerId);
            // With manual ticks the task completes before the reply is written, so the delayed
            // release below is skipped.
            if (World.Options.ManualTicks)
                replied.SetResult();
            await envelope.Write(context, status);
        }
        finally
        {
            // Also reached when the flush or the write throws, so the task still completes. It is
            // not awaited, which lets the request end without waiting out the head start.
            if (!replied.Task.IsCompleted)
                _ = ReleasePushes(replied);
        }
    }

    private (int Status, Envelope Envelope, int? CallerId) Answer(
        string? token,
        System.Net.IPAddress? address,
        RequestInput input,
        Task reply
    )
    {
        // Comes before the token is looked at and outside any transaction, so maintenance answers
        // everyone alike.
        if (World.MaintenanceUntil is { } end && end > World.Options.Time.GetUtcNow())
            return (StatusCodes.Status200OK, Envelope.Maintenance(end), null);
        try
        {
            return World.Transact(() => Run(token, address, input), reply);
        }
        catch (Refusal refusal)
        {
            return (StatusCodes.Status200OK, Envelope.Refusing(refusal.Code), null);
        }
        catch (OverflowException)
        {
            // An arithmetic overflow that escapes the handler is answered as a bad request and not
            // reported as a fault.
            return (StatusCodes.Status200OK, Envelope.Refusing(ErrorCode.InvalidRequest), null);
        }
        catch (Exception error)
        {
            if (error is not ObjectDisposedException)
                World.Options.OnFault(error);
            return (StatusCodes.Status200OK, Envelope.Failure, null);
        }
    }

    private (int Status, Envelope Envelope, int? CallerId) Run(
        string? token,
        System.Net.IPAddress? address,
        RequestInput input
    )
    {
        var caller = Logins.PlayerOfToken(World, token) is { } id ? World.Find(id) : null;
        // Checked before the body, so a caller without a login gets 401 even when the JSON is
        // malformed.
        if (caller is null && NeedsToken)
            return (StatusCodes.Status401Unauthorized, Envelope.Failure, null);
        Require(input.IsWellFormed);
        var data = Handler.Call(World, caller, parameter => input.Find(parameter.Name!), address);
        return (StatusCodes.Status200OK, Envelope.Carrying(data), caller?.Id);
    }

    private async Task ReleasePushes(TaskCompletionSource replied)
    {
        await Task.Delay(_headStart);
        replied.SetResult();
        World.Pushes.ReleaseHeld();
    }
}
