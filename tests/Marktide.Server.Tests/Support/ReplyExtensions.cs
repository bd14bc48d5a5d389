/*
 * Turns replies into assertions and short JSON reads, so a test can chain a request, its expected
 * outcome and a field in one expression. The readers expect the key to exist and fail the test
 * with an exception when it doesn't.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Support;

public static class ReplyExtensions
{
    /// <summary>Expects success and gives the reply's data.</summary>
    public static async Task<JsonNode> Ok(this Task<Reply> request)
    {
        var reply = await request;
        Assert.True(reply is { Status: 200, IsSuccess: true }, $"Status {reply.Status}, code {reply.Code}");
        return reply.Body["Data"]!;
    }

    /// <summary>
    /// A refusal still travels with HTTP status 200; only the body tells it from a success.
    /// </summary>
    public static async Task Refused(this Task<Reply> request, ErrorCode code)
    {
        var reply = await request;
        Assert.Equal((200, false, code), (reply.Status, reply.IsSuccess, reply.Code));
    }

    public static int Int(this JsonNode node, string key) => node[key]!.GetValue<int>();

    public static bool Bool(this JsonNode node, string key) => node[key]!.GetValue<bool>();

    public static string Text(this JsonNode node, string key) => node[key]!.GetValue<string>();

    public static List<JsonNode> Items(this JsonNode node, string? key = null) =>
        [.. (key is null ? node : node[key]!).AsArray().Select(item => item!)];
}
