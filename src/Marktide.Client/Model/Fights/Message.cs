namespace Marktide.Client;

/// <summary>An entry of the attack history's inbox.</summary>
public sealed class Message : BaseEntity;
