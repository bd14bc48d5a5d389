using System.Reflection;

namespace Marktide.Client;

/// <summary>Hands a remote call to the marked methods of the components beside its view.</summary>
internal static class RemoteCalls
{
    private const BindingFlags METHODS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Callable[]> _byType = [];

    public static void Invoke(NetworkView view, RoomMessage.RemoteCall call, bool isFromSimulator)
    {
        object[] arguments = [.. call.Arguments.Cast<object>()];
        foreach (var component in view.Node.Components.ToList())
        {
            foreach (var (method, arity, isFromAnyMember) in GetCallables(component.GetType()))
            {
                if (method.Name == call.Name && arity == arguments.Length && (isFromSimulator || isFromAnyMember))
                    method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }
    }

    private static Callable[] GetCallables(Type type)
    {
        if (_byType.TryGetValue(type, out var known))
            return known;
        var marked =
            from method in type.GetMethods(METHODS)
            let mark = method.GetCustomAttribute<RemoteCallAttribute>()
            where mark != null
            select new Callable(method, method.GetParameters().Length, mark.FromAnyMember);
        return _byType[type] = [.. marked];
    }

    private sealed record Callable(MethodInfo Method, int Arity, bool IsFromAnyMember);
}
