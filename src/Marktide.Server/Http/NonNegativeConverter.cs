using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marktide.Server.Http;

/// <summary>No amount, price, position or id that a client sends may be negative.</summary>
internal sealed class NonNegativeConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetInt32() is >= 0 and var value ? value : throw new JsonException("The number is negative.");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
