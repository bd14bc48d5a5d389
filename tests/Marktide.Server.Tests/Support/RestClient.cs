/*
 * Sends JSON requests to the server's v1 routes and wraps each answer in a Reply, whatever its
 * status. Get, Post and Put all go through Send, which attaches the current token. LogIn has to
 * come first for requests that need a player, because it fills Id and Token from the user record.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Support;

public class RestClient(Uri address) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        // The closing slash matters: without it, relative paths such as "store" would replace "v1"
        // instead of following it.
        BaseAddress = new Uri(address, "v1/"),
        Timeout = TimeSpan.FromSeconds(20),
    };

    public int Id { get; private set; }

    public string? Token { get; set; }

    /// <summary>Returns the user record.</summary>
    public async Task<JsonNode> LogIn(string device)
    {
        var user = (await Post("user/login", new { playerId = device }).Ok())["user"]!;
        (Id, Token) = (user.Int("id"), user.Text("token"));
        return user;
    }

    public Task<JsonNode> Header() => Get("user/headerInfo").Ok();

    public Task<Reply> Get(string path) => Send("GET", path, null);

    public Task<Reply> Post(string path, object? body = null) =>
        Send("POST", path, JsonSerializer.Serialize(body ?? new { }));

    public Task<Reply> Put(string path, object body) => Send("PUT", path, JsonSerializer.Serialize(body));

    public async Task<Reply> Send(string verb, string path, string? body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(verb), path);
        // The token is sent bare, with no scheme before it, so the header skips the format check.
        request.Headers.TryAddWithoutValidation("Authorization", Token);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await _http.SendAsync(request);
        return new((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public virtual void Dispose()
    {
        _http.Dispose();
        GC.SuppressFinalize(this);
    }
}
