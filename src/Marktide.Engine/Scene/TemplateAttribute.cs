namespace Marktide.Engine.Scene;

/// <summary>Serves a static, parameterless function that returns a <see cref="Node"/> as the template or scene of a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
