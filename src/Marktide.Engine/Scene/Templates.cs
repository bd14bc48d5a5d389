/*
 * Maps paths to templates. Registering an assembly scans its static methods for marks and wraps
 * each marked one as a builder, which Find and Require then look up by exact path.
 */
using System.Reflection;

namespace Marktide.Engine.Scene;

/// <summary>The view templates and scenes, by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> _byPath = [];

    public static IEnumerable<string> Paths => _byPath.Keys;

    /// <summary>Registers every function of an assembly that is marked with <see cref="TemplateAttribute"/>.</summary>
    public static void Register(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            // A method with several marks is registered under each path. CreateDelegate throws if
            // its signature does not fit.
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
                Register(mark.Path, method.CreateDelegate<Func<Node>>());
        }
    }

    /// <summary>
    /// A path registered again replaces the earlier template. The name is the last segment:
    /// "Views/Shop" gives "Shop".
    /// </summary>
    public static void Register(string path, Func<Node> build) =>
        _byPath[path] = new Template(Path.GetFileName(path), build);

    public static Template? Find(string path) => _byPath.GetValueOrDefault(path);

    public static Template Require(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"No template at \"{path}\".");
}
