namespace Marktide.Engine.Hosting.Desktop;

/// <summary>The machine cannot show an OpenGL window.</summary>
public sealed class NoDisplayException(string reason) : Exception($"No window could be opened: {reason}");
