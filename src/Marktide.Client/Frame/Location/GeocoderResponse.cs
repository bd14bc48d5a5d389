using System.Text.Json;

namespace Marktide.Client;

public sealed record GeocoderResponse(List<GeocoderResponse.Result>? results)
{
    /// <summary>The first country that a reply names; null when it names none or is no geocoding reply.</summary>
    public static string? ReadCountryCode(string json)
    {
        try
        {
            return JsonSerializer
                .Deserialize<GeocoderResponse>(json)
                ?.results?.SelectMany(result => result.address_components ?? [])
                .FirstOrDefault(component => component.types?.Contains("country") == true)
                ?.short_name;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record Result(List<AddressComponent>? address_components);

    public sealed record AddressComponent(string? long_name, string? short_name, List<string>? types);
}
