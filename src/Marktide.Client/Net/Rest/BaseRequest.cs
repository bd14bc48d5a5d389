namespace Marktide.Client;

/// <summary>The base of every request class.</summary>
public abstract class BaseRequest : ApiRequest;
