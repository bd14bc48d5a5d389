namespace Marktide.Client;

/// <summary>The values that accompany one streamed position, in the order in which they were written.</summary>
public sealed class NetworkStateStream(object[]? received = null)
{
    private int _next;

    public bool IsWriting => received == null;

    internal List<object> Written { get; } = [];

    public void Write(object value) => Written.Add(value);

    /// <summary>Null when no value is left.</summary>
    public object? Read() => received?.ElementAtOrDefault(_next++);
}
