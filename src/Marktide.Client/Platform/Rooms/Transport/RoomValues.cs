/*
 * Converts between plain objects and RoomValue by matching on the type and recursing through
 * arrays. Other types go through two tables that Register fills, one from type to writer and one
 * from code to reader, so a type has to be registered before a value of it passes either way.
 * Writing throws on an unregistered type, while reading yields null for a bad value, which
 * TryReadAll turns into false for the whole array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marktide.Client;

/// <summary>Turns integers, flags, texts, arrays and the registered types into the service's values and back.</summary>
internal static class RoomValues
{
    private static readonly Dictionary<Type, Func<object, RoomValue>> _writers = [];
    private static readonly Dictionary<char, Func<byte[], object?>> _readers = [];

    public static void Register<T>(char code, Func<T, byte[]> write, Func<byte[], T?> read)
        where T : class
    {
        // Keyed by the exact runtime type that Write looks up, so an instance of a derived class
        // does not match its base's entry.
        _writers[typeof(T)] = value => new RoomValue.Custom(code, write((T)value));
        _readers[code] = read;
    }

    public static RoomValue[] WriteAll(IEnumerable<object> values) => [.. values.Select(Write)];

    public static RoomValue Write(object value) =>
        value switch
        {
            int number => new RoomValue.Integer(number),
            bool flag => new RoomValue.Flag(flag),
            string text => new RoomValue.Text(text),
            object[] items => new RoomValue.Sequence(WriteAll(items)),
            _ when _writers.TryGetValue(value.GetType(), out var write) => write(value),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent to a room.", nameof(value)),
        };

    /// <summary>False when any of the values is malformed.</summary>
    public static bool TryReadAll(RoomValue[] values, [NotNullWhen(true)] out object[]? read)
    {
        // OfType drops the nulls that Read gives for malformed values: three values with one bad
        // leave two, and the lengths differ.
        read = [.. values.Select(Read).OfType<object>()];
        return read.Length == values.Length;
    }

    private static object? Read(RoomValue? value) =>
        value switch
        {
            RoomValue.Integer number => number.Value,
            RoomValue.Flag flag => flag.Value,
            RoomValue.Text text => text.Value,
            RoomValue.Sequence sequence when TryReadAll(sequence.Items, out var items) => items,
            RoomValue.Custom custom when _readers.TryGetValue(custom.Code, out var read) => read(custom.Bytes),
            _ => null,
        };
}
