namespace Marktide.Client;

/// <summary>Names the view that a creation or a state belongs to.</summary>
public readonly record struct NetworkMessageInfo(NetworkView View);
