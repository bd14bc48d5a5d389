using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marktide.Client;

/// <summary>Reads and writes records: public fields and properties under their exact names, nulls included.</summary>
public static class JSONUtils
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { WriteDerivedValuesLast, ReadNullListsAsEmpty },
        },
    };

    public static string SerializeEntityToJson(object? entity) => JsonSerializer.Serialize(entity, _options);

    /// <summary>Parses the text resource at the path.</summary>
    public static T? DeserializeEntity<T>(string path) =>
        DeserializeEntityFromJson<T>(
            Resources.Text(path) ?? throw new FileNotFoundException("No such text resource.", path)
        );

    public static T? DeserializeEntityFromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);

    public static object? DeserializeEntityFromJson(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, _options);

    private static void WriteDerivedValuesLast(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set == null))
            property.Order = 1;
    }

    // A server may send null for an empty list; a record that promises a list keeps the one it was created with.
    private static void ReadNullListsAsEmpty(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { IsGetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                property.Set = (record, value) =>
                {
                    if (value != null)
                        set(record, value);
                };
            }
        }
    }
}
