/*
 * Names the failure kinds that ApiResponse turns into messages.
 */
namespace Marktide.Client;

public enum ApiErrorType
{
    NO_CONNECTION,
    AUTH_FAILURE,
    TIMEOUT,
    SERVER,
    UNKNOWN,
}
