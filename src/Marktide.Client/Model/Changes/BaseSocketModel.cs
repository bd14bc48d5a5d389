namespace Marktide.Client;

/// <summary>The base of the push payloads, whose field names are their JSON keys.</summary>
public abstract class BaseSocketModel;
