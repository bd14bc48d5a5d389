namespace Marktide.Client.Net.Rest;

public enum MethodType
{
    GET,
    POST,
    PUT,
    DELETE,
}
