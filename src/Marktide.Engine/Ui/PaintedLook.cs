using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>
/// Everything that a painting of a part of the interface depends on, noted value by value and object by object, so
/// that two frames' paintings can be told apart exactly rather than by a hash that might match by chance.
/// </summary>
internal sealed class PaintedLook
{
    private readonly List<uint> _values = [];
    private readonly List<object?> _things = [];

    public void Clear()
    {
        _values.Clear();
        _things.Clear();
    }

    public void Add(bool value) => _values.Add(value ? 1u : 0u);

    public void Add(int value) => _values.Add((uint)value);

    public void Add(float value) => _values.Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    /// <summary>
    /// The window pixel that transforms are noted from, for a part that may move as a whole, as one in the world does
    /// while the view pans: its pieces' places are then noted from it, to a sixty-fourth of a pixel.
    /// </summary>
    public Vector2? Origin { get; set; }

    public void Add(in Matrix3x2 m)
    {
        Add(m.M11);
        Add(m.M12);
        Add(m.M21);
        Add(m.M22);
        if (Origin is { } origin)
        {
            Add(MathF.Round((m.M31 - origin.X) * 64));
            Add(MathF.Round((m.M32 - origin.Y) * 64));
            return;
        }
        Add(m.M31);
        Add(m.M32);
    }

    public void Add(SKRect rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    /// <summary>Notes an object by its identity: another one with the same content counts as a change.</summary>
    public void Add(object? thing) => _things.Add(thing);

    public bool IsSameAs(PaintedLook other)
    {
        if (!CollectionsMarshal.AsSpan(_values).SequenceEqual(CollectionsMarshal.AsSpan(other._values)))
            return false;
        if (_things.Count != other._things.Count)
            return false;
        for (var i = 0; i < _things.Count; i++)
        {
            if (!ReferenceEquals(_things[i], other._things[i]))
                return false;
        }
        return true;
    }
}
