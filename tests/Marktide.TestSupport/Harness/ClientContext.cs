using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Marktide.Harness;

/// <summary>
/// A fresh copy of the engine, the client and the assembly that drives them. The client keeps its state in statics, so
/// each run of it needs its own. Everything else, this assembly and the server included, is shared with the caller.
/// </summary>
public sealed class ClientContext(Assembly driver) : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly string[] _copied =
    [
        "Marktide.Engine",
        "Marktide.Assets",
        "Marktide.Client",
        driver.GetName().Name!,
    ];

    public MethodInfo Copy(MethodInfo method) =>
        (MethodInfo)
            LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

    /// <summary>
    /// The twin of a value inside this context. Objects of copied types, such as a lambda's captured variables, are copied
    /// field by field; any other object is shared, which is how a run hands a result to the next.
    /// </summary>
    public object? Copy(object? value) => Copy(value, new(ReferenceEqualityComparer.Instance));

    protected override Assembly? Load(AssemblyName name) =>
        _copied.Contains(name.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private object? Copy(object? value, Dictionary<object, object> twins)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        var twinType = Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;
        if (value is Delegate call && _copied.Contains(call.Method.Module.Assembly.GetName().Name))
            return Copy(call.Method).CreateDelegate(twinType, Copy(call.Target, twins));
        if (twinType == type)
            return value;
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(twinType, items.Length);
            for (var i = 0; i < items.Length; i++)
                copies.SetValue(Copy(items.GetValue(i), twins), i);
            return copies;
        }

        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(twinType);
        for (Type? from = type, to = twinType; from is not null; from = from.BaseType, to = to!.BaseType)
        {
            foreach (var field in from.GetFields(Fields | BindingFlags.DeclaredOnly))
                to!.GetField(field.Name, Fields)!.SetValue(twin, Copy(field.GetValue(value), twins));
        }
        return twin;
    }
}
