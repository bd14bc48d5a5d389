namespace Marktide.Shared.Rules;

/// <summary>The root of the records that are read from JSON. A member's name is its key.</summary>
public class BaseEntity;
