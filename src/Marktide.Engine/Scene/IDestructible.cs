using System.Diagnostics.CodeAnalysis;

namespace Marktide.Engine.Scene;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    /// <summary>True from the moment that its destruction is asked for.</summary>
    bool IsGone { get; }
}

/// <summary>A null test misses a destroyed object. These do not.</summary>
public static class Destructible
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsGone: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.IsAlive() ? thing : null;
}
