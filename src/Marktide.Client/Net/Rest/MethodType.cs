/*
 * Names the HTTP methods; ApiManager sends the member's name itself, so renaming one changes the
 * request.
 */
namespace Marktide.Client;

public enum MethodType
{
    GET,
    POST,
    PUT,
    DELETE,
}
