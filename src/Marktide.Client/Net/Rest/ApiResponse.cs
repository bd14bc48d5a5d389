/*
 * Carries the request, status and error type of a reply, and picks the error text from them.
 * ReplyReader fills it in: SetStatusCode derives the error type, which a later SetApiErrorType may
 * overrule.
 */
namespace Marktide.Client;

/// <summary>What the client knows about a reply beyond its JSON.</summary>
public class ApiResponse
{
    private ApiMethod mApiMethod;
    /// <summary>
    /// Null until SetRequest, which ReplyReader calls on every envelope it builds.
    /// </summary>
    private BaseRequest mRequest = null!;
    private ApiErrorType mApiErrorType;
    private int mStatusCode;

    public virtual string GetMessage() => "";

    /// <summary>
    /// Ignored here, as the base has no text; BaseResponse supplies GetMessage from its message
    /// code.
    /// </summary>
    public virtual void SetMessage(string text) { }

    public ApiMethod GetApiMethod() => mApiMethod;

    public void SetApiMethod(ApiMethod method) => mApiMethod = method;

    public BaseRequest GetRequest() => mRequest;

    public void SetRequest(BaseRequest request) => mRequest = request;

    /// <summary>The HTTP status, or 0 when no reply arrived.</summary>
    public int GetStatusCode() => mStatusCode;

    /// <summary>Stores the status, and the error type that follows from it.</summary>
    public void SetStatusCode(int code)
    {
        mStatusCode = code;
        // 401 and 408 have arms of their own and never become SERVER. So 503 gives SERVER, while
        // 200 and 300 give UNKNOWN.
        mApiErrorType = code switch
        {
            408 => ApiErrorType.TIMEOUT,
            401 => ApiErrorType.AUTH_FAILURE,
            0 => ApiErrorType.NO_CONNECTION,
            > 300 and < 600 => ApiErrorType.SERVER,
            _ => ApiErrorType.UNKNOWN,
        };
    }

    public ApiErrorType GetApiErrorType() => mApiErrorType;

    public void SetApiErrorType(ApiErrorType errorType) => mApiErrorType = errorType;

    /// <summary>
    /// Only a SERVER error uses the reply's own text, and only if it is not empty; otherwise it
    /// falls to the unknown-error message.
    /// </summary>
    public string GetErrorMessage() =>
        mApiErrorType switch
        {
            ApiErrorType.NO_CONNECTION => LocalizedTerms.ERROR_MESSAGE_NO_CONNECTION,
            ApiErrorType.AUTH_FAILURE => LocalizedTerms.ERROR_MESSAGE_AUTH_FAILURE,
            ApiErrorType.TIMEOUT => LocalizedTerms.ERROR_MESSAGE_TIMEOUT,
            ApiErrorType.SERVER when GetMessage() is { Length: > 0 } text => text,
            _ => LocalizedTerms.ERROR_MESSAGE_UNKNOWN,
        };

    public string ToJson() => JSONUtils.SerializeEntityToJson(this);
}
