/*
 * Decides where fields travel: QUERY_STRING puts them in the URL, every other value sends JSON.
 */
namespace Marktide.Client;

public enum ParameterType
{
    QUERY_STRING,
    RAW,
    FORM_DATA,
    X_WWW_FORM_URL_ENCODED,
}
