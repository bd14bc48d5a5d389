namespace Marktide.Client.Net;

public enum MethodType
{
    GET,
    POST,
    PUT,
    DELETE,
}
