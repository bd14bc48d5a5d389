using System.Text.Json;

namespace Marktide.Server.Http;

internal static class Wire
{
    /// <summary>Property names travel in camel case, enumerations as numbers, and nulls are written.</summary>
    public static readonly JsonSerializerOptions Output = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static readonly JsonSerializerOptions Input = new(Output)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new NonNegativeConverter() },
    };
}
