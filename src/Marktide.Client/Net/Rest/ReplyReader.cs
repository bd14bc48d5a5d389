/*
 * Parses the body into a Result of the type the request names, then stamps it with method, request
 * and status. ApiManager picks the success or error entry point by status; both go through Read,
 * so a caller gets an envelope even when the body is not JSON.
 */
using System.Text.Json;

namespace Marktide.Client;

/// <summary>Turns the outcome of a transfer, whatever it was, into an envelope.</summary>
internal static class ReplyReader
{
    public static BaseResponse HandleSuccessResponse(ApiMethod method, BaseRequest request, TransferResult result)
    {
        ApiManager.Log($"API response received: {method} : {Unquote(result.Body)}");
        var reply = Read(method, request, result);
        // A 200 may still report failure, and an unreadable body counts as one. Status 200 alone
        // would give UNKNOWN, which hides the server's text.
        if (reply.IsError())
            reply.SetApiErrorType(ApiErrorType.SERVER);
        return reply;
    }

    public static BaseResponse HandleErrorResponse(ApiMethod method, BaseRequest request, TransferResult result)
    {
        var reply = Read(method, request, result);
        // Overrules whatever the body claimed, since the status was not 200.
        reply.setError(true);
        // Must follow Read, which sets the error type from the status and cannot tell a timeout
        // from a lost connection when no reply came.
        if (result.State == TransferState.TimedOut)
            reply.SetApiErrorType(ApiErrorType.TIMEOUT);

        var cause = result.State == TransferState.Finished ? $"statusCode: {result.Status}" : $"state: {result.State}";
        ApiManager.Log($"API error response received: {method} : {reply.ToJson()} {cause}");
        return reply;
    }

    private static BaseResponse Read(ApiMethod method, BaseRequest request, TransferResult result)
    {
        // The bare envelope used when parsing fails has success false, so it reads as an error.
        var reply = Parse(Unquote(result.Body), request.GetResponseClassType()) ?? new BaseResponse();
        reply.SetApiMethod(method);
        reply.SetRequest(request);
        reply.SetStatusCode(result.Status);
        return reply;
    }

    private static BaseResponse? Parse(string text, Type dataType)
    {
        try
        {
            // The data type is known only at run time: typeof(bool) makes Result<bool>, which
            // GetData<bool> later matches.
            return (BaseResponse?)JSONUtils.DeserializeEntityFromJson(text, typeof(Result<>).MakeGenericType(dataType));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A server may wrap its JSON in quotes without escaping what is inside.
    private static string Unquote(string text) => text is ['"', .., '"'] ? text[1..^1] : text;
}
