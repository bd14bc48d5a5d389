namespace Marktide.Client.Net;

/// <summary>The base of every request class.</summary>
public abstract class BaseRequest : ApiRequest;
