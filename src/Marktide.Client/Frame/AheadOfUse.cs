using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marktide.Client;

/// <summary>
/// Compiles the game's own code, with its lambdas, on a thread in the background before it is first used, so that the
/// frame that first uses it does not wait for the compiler. A run without a window has no frames to keep smooth.
/// </summary>
internal static class AheadOfUse
{
    private static readonly HashSet<string> _compiledNamespaces = [];

    /// <summary>
    /// Every type of the game's own in the given namespaces, nested ones included. Each namespace is compiled once.
    /// For the frame's thread.
    /// </summary>
    public static Task CompileNamespaces(params string[] namespaces)
    {
        if (!Screen.IsWindow || namespaces.Where(_compiledNamespaces.Add).ToList() is not { Count: > 0 } fresh)
            return Task.CompletedTask;
        var types = typeof(AheadOfUse)
            .Assembly.GetTypes()
            .Where(type => type.DeclaringType is null && fresh.Contains(type.Namespace!))
            .ToList();
        return Task.Run(() =>
        {
            foreach (var type in types)
                Compile(type);
        });
    }

    /// <summary>The given types and those they derive from, as far as they are the game's own.</summary>
    public static void CompileTypes(IEnumerable<Type> types)
    {
        if (!Screen.IsWindow)
            return;
        var game = typeof(AheadOfUse).Assembly;
        var own = new HashSet<Type>();
        foreach (var component in types)
        {
            for (var type = component; type?.Assembly == game; type = type.BaseType)
                own.Add(type);
        }
        Task.Run(() =>
        {
            foreach (var type in own)
                Compile(type);
        });
    }

    /// <summary>
    /// The type's methods, its nested types' too. A delegate's methods are the runtime's own, and asking to compile
    /// them is refused.
    /// </summary>
    internal static void Compile(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        const BindingFlags DECLARED =
            BindingFlags.DeclaredOnly
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(DECLARED).Cast<MethodBase>().Concat(type.GetConstructors(DECLARED)))
        {
            if (
                method.IsAbstract
                || method.ContainsGenericParameters
                || method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime)
                || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            )
                continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
            Compile(nested);
    }
}
