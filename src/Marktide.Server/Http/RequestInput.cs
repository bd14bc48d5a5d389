/*
 * Reads the body once, then finds values by name in the path, the query and the body, in that
 * order. An oversized or malformed body is kept as null, so IsWellFormed must be checked before
 * Find, which reads the body without a test.
 */
using System.Globalization;
using System.Text.Json;

namespace Marktide.Server.Http;

/// <summary>The values of a request by name: whole numbers in its path and query, anything in its JSON body.</summary>
internal sealed class RequestInput
{
    private const int MaxBodyBytes = 64 * 1024;

    private readonly HttpRequest _request;
    private readonly JsonElement? _body;

    private RequestInput(HttpRequest request, JsonElement? body) => (_request, _body) = (request, body);

    public bool IsWellFormed => _body is { ValueKind: JsonValueKind.Object };

    public static async Task<RequestInput> Read(HttpRequest request)
    {
        try
        {
            // Asking for one byte beyond the limit tells a body of exactly 65,536 bytes from a
            // longer one.
            var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
            var bytes =
                read.Buffer.Length > MaxBodyBytes ? null : System.Buffers.BuffersExtensions.ToArray(read.Buffer);
            request.BodyReader.AdvanceTo(read.Buffer.End);
            return new(request, bytes is null ? null : JsonElement.Parse(bytes is [] ? "{}"u8 : bytes));
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            return new(request, null);
        }
    }

    public JsonElement? Find(string name)
    {
        if ((_request.RouteValues[name] as string ?? (string?)_request.Query[name]) is { } text)
        {
            // Digits only: a sign, a space or a number above int.MaxValue is refused.
            Require(int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number));
            return JsonSerializer.SerializeToElement(number);
        }
        return _body!.Value.TryGetProperty(name, out var value) ? value : null;
    }
}
