/*
 * Keeps components sorted by RunOrder and calls one hook on those still running, leaving out types
 * that merely inherit the empty hook from Component.
 */
using System.Reflection;

namespace Marktide.Engine.Scene;

/// <summary>The started components that override one per-frame hook, in their running order.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        var index = _components.Count;
        // Stepping back only past higher orders puts equals in order of adding: a 0 added to 0, 0,
        // 5 lands at index 2.
        while (index > 0 && _components[index - 1].RunOrder > component.RunOrder)
            index--;
        _components.Insert(index, component);
    }

    public void Run()
    {
        // Add and DropDisposed must not be called from a hook run here, since changing the list
        // breaks the enumeration.
        foreach (var component in _components)
        {
            if (component.IsRunning && !component.IsGone)
                component.Call(hook);
        }
    }

    public void DropDisposed() => _components.RemoveAll(static component => component.IsDisposed);

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
