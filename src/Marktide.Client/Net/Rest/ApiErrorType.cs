namespace Marktide.Client.Net.Rest;

public enum ApiErrorType
{
    NO_CONNECTION,
    AUTH_FAILURE,
    TIMEOUT,
    SERVER,
    UNKNOWN,
}
