namespace Marktide.Server.Http;

/// <summary>
/// Where a feature registers its handlers. A handler's <see cref="Player"/> parameter is the caller. Each other
/// parameter is read by its name from the path, the query or the JSON body, and is required unless it is nullable.
/// What the handler returns is the reply's data; one that returns nothing replies true.
/// </summary>
internal sealed class Routes(IEndpointRouteBuilder endpoints, World world)
{
    /// <summary>For endpoints that are not REST, such as a hub.</summary>
    public IEndpointRouteBuilder Endpoints => endpoints;

    public Dictionary<string, Handler> Emits { get; } = [];

    public void Get(string path, Delegate handler) => Add(HttpMethods.Get, path, handler, needsToken: true);

    public void Post(string path, Delegate handler) => Add(HttpMethods.Post, path, handler, needsToken: true);

    public void Put(string path, Delegate handler) => Add(HttpMethods.Put, path, handler, needsToken: true);

    /// <summary>The handler may take the <see cref="World"/>; its player is null without a valid token.</summary>
    public void PostWithoutToken(string path, Delegate handler) =>
        Add(HttpMethods.Post, path, handler, needsToken: false);

    /// <summary>Handles an event of the push channel. Its arguments are read in order.</summary>
    public void On(string name, Delegate handler) => Emits.Add(name, new Handler(handler));

    private void Add(string verb, string path, Delegate handler, bool needsToken)
    {
        var route = new RestRoute(world, verb, path, new Handler(handler), needsToken);
        world.RestRoutes.Add(route);
        endpoints.MapMethods($"/v1/{path}", [verb], route.Serve);
    }
}
