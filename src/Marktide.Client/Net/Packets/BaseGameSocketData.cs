using System.Text;
using System.Text.Json;

namespace Marktide.Client;

/// <summary>A packet for a real-time socket: one type byte and a payload. No connection uses this format at present.</summary>
public abstract class BaseGameSocketData : BaseSerializableData
{
    private GameSocketDataType? _dataType;

    /// <summary>The packet in the first <paramref name="length"/> bytes, or null when they hold none.</summary>
    public static BaseGameSocketData? FromByteArray(byte[] allBytes, int length)
    {
        if (length < 1 || length > allBytes.Length)
            return null;

        var type = GameSocketDataType.ValueOf(allBytes[0]);
        if (type.GetClassType() is not { } packetClass)
            return null;

        var payload = allBytes[1..length];
        var packet = type.IsJson()
            ? FromJson(payload, packetClass)
            : ((BaseGameSocketData)Activator.CreateInstance(packetClass)!).Deserialize(payload);
        return (BaseGameSocketData?)packet;
    }

    public GameSocketDataType GetDataType() => _dataType ??= GameSocketDataType.ValueOf(this);

    public bool IsReliable() => GetDataType().IsReliable();

    public string ToJson() => JSONUtils.SerializeEntityToJson(this);

    public byte[] ToByteArray() =>
        [GetDataType().GetValue(), .. GetDataType().IsJson() ? Encoding.UTF8.GetBytes(ToJson()) : Serialize()];

    private static object? FromJson(byte[] payload, Type packetClass)
    {
        try
        {
            return JSONUtils.DeserializeEntityFromJson(Encoding.UTF8.GetString(payload), packetClass);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
