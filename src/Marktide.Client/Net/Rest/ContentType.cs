/*
 * Offers a fixed set of content types; the private constructor keeps others from being made, and
 * ApiManager writes GetValue into the message's header.
 */
namespace Marktide.Client;

public sealed class ContentType
{
    public static readonly ContentType TEXT_PLAIN = new("text/plain");
    public static readonly ContentType APPLICATION_JSON = new("application/json");
    public static readonly ContentType APPLICATION_X_WWW_FORM_URL_ENCODED = new("application/x-www-form-urlencoded");
    public static readonly ContentType MULTIPART_FORM_DATA = new("multipart/form-data");

    private readonly string mValue;

    private ContentType(string value) => mValue = value;

    public string GetValue() => mValue;
}
