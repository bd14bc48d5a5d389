namespace Marktide.Client;

/// <summary>Lets other clients call a public or protected method with integer parameters, by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute
{
    /// <summary>Otherwise only the client that simulates the view may call it.</summary>
    public bool FromAnyMember { get; init; }
}
