/*
 * Pairs an HTTP status with the parsed body, whose error code arrives as a numeric string.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Support;

public sealed record Reply(int Status, JsonNode Body)
{
    public bool IsSuccess => Body["success"]!.GetValue<bool>();

    public ErrorCode? Code => Body["messageCode"] is { } code ? (ErrorCode)int.Parse(code.GetValue<string>()) : null;
}
