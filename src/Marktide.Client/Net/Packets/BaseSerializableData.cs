namespace Marktide.Client;

/// <summary>A record with a fixed little-endian layout.</summary>
public abstract class BaseSerializableData
{
    public byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer);
        return bytes.ToArray();
    }

    /// <summary>Reads the payload into this object and returns it, or null when the payload is malformed.</summary>
    public object? Deserialize(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            Read(reader);
            return this;
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }

    protected virtual void Write(BinaryWriter writer) { }

    protected virtual void Read(BinaryReader reader) { }
}
