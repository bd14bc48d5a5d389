using System.Globalization;
using System.Text.Json;

namespace Marktide.Server.Http;

/// <summary>A reply's body. It is written out at once, while the transaction still guards the records in it.</summary>
internal sealed class Envelope
{
    private readonly byte[] _json;

    private Envelope(bool success, object? data, ErrorCode? code = null, string? message = null) =>
        _json = JsonSerializer.SerializeToUtf8Bytes(
            new Dictionary<string, object?>
            {
                ["success"] = success,
                ["message"] = message,
                ["messageCode"] = code?.ToString("D"),
                ["Data"] = data,
            }
                // A null does not read as a number or a flag, and would cost the client the error code.
                .Where(member => success || member.Key != "Data")
                .ToDictionary(),
            Wire.Output
        );

    public static Envelope Failure { get; } = new(false, null);

    public static Envelope Carrying(object? data) => new(true, data);

    public static Envelope Refusing(ErrorCode code) => new(false, null, code);

    public static Envelope Maintenance(DateTimeOffset end) =>
        new(false, null, ErrorCode.Maintenance, end.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    public async Task Write(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = _json.Length;
        await context.Response.Body.WriteAsync(_json);
    }
}
