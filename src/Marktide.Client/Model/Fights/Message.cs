namespace Marktide.Client.Model;

/// <summary>An entry of the attack history's inbox.</summary>
public sealed class Message : BaseEntity;
