using System.Text.Json;
using System.Text.RegularExpressions;
using Marktide.Server.Http;

namespace Marktide.Server.Tests.Http;

/// <summary>Sweeps every registered route, so that a new one is covered without being listed here.</summary>
public partial class HostileInputTests : ServerTest
{
    [Fact]
    public async Task OnlyLoginAndInitWorkWithoutAValidToken()
    {
        using var stranger = new RestClient(Server.Address) { Token = "forged" };
        List<string> open = [];
        foreach (var route in Server.World.RestRoutes)
        {
            if ((await stranger.Send(route.Verb, PathWith(route, "1"), "{}")).Status != 401)
                open.Add(route.Path);
        }
        Assert.Equal(["user/login", "user/init"], open);
    }

    [Fact]
    public async Task MalformedInputIsRefusedAndChangesNothing()
    {
        var player = await NewPlayer();
        var before = Stored();
        string[] bodies = ["{", "[]", "null", "\"text\"", "{}{}", new('[', 5000), $"{{\"a\":\"{new('x', 70_000)}\"}}"];
        string[] values = ["-1", "2147483648", "1.5", "1e99", "{}", "[null]", "[{}]", "\"\\ud800\""];

        foreach (var route in Server.World.RestRoutes)
        {
            foreach (var body in bodies)
                await player.Send(route.Verb, PathWith(route, "1"), body).Refused(ErrorCode.InvalidRequest);
            foreach (var value in route.Handler.Inputs.Count > 0 ? values : [])
                await SendEverywhere(player, route, _ => value).Refused(ErrorCode.InvalidRequest);
        }
        Assert.Equal(before, Stored());
    }

    [Fact]
    public async Task NoMixOfExtremeNumbersAndForeignIdsFaultsOrTouchesAnotherPlayer()
    {
        var victim = await NewPlayer(p => p.AddBuilding(BuildingType.FACTORY_FOOD));
        var lastId = Server.World.Transact(Server.World.NextId);
        var player = await NewPlayer(p => p.Profile.Money = p.Profile.Gems = p.Profile.Tokens = int.MaxValue);
        var before = Stored($"player/{victim.Id}/");
        int[] extremes = [0, 1, 2, 104, int.MaxValue];
        var numbers = Enumerable.Range(victim.Id, lastId - victim.Id).Concat(extremes).Concat(extremes).ToArray();
        var random = new Random(1);

        foreach (var route in Server.World.RestRoutes.Where(route => route.Handler.Inputs.Count > 0))
        {
            foreach (var number in numbers)
            {
                await SendEverywhere(player, route, type => Sample(type, number));
                await SendEverywhere(player, route, type => Sample(type, numbers[random.Next(numbers.Length)]));
            }
        }

        Assert.Equal(before, Stored($"player/{victim.Id}/"));
        var header = await player.Header();
        Assert.All(["money", "gold", "tokenCount", "population"], (string key) => Assert.True(header.Int(key) >= 0));
    }

    [Fact]
    public async Task AnUnknownRouteStillGetsAnEnvelope()
    {
        var player = await NewPlayer(connect: false);
        Assert.Equal(ErrorCode.NotFound, (await player.Get("nowhere")).Code);
        Assert.Equal(ErrorCode.NotFound, (await player.Send("DELETE", "building", null)).Code);
    }

    private static string Sample(Type type, int number) =>
        (Nullable.GetUnderlyingType(type) ?? type) switch
        {
            { IsArray: true } => "[]",
            var flag when flag == typeof(bool) => number % 2 == 0 ? "true" : "false",
            var text when text == typeof(string) => $"\"text{number}\"",
            _ => $"{number}",
        };

    /// <summary>Gives every input a value, in the path or else in the body.</summary>
    private static Task<Reply> SendEverywhere(TestPlayer player, RestRoute route, Func<Type, string> json)
    {
        var members = route.Handler.Inputs.Select(input => $"\"{input.Name}\":{json(input.ParameterType)}");
        var path = PathWith(route, Uri.EscapeDataString(json(typeof(int))));
        return player.Send(route.Verb, path, $"{{{string.Join(',', members)}}}");
    }

    private static string PathWith(RestRoute route, string value) => Placeholder().Replace(route.Path, value);

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    private string Stored(string prefix = "") =>
        Server.World.Transact(() =>
        {
            var documents = Server.World.Documents;
            return JsonSerializer.Serialize(documents.KeysUnder(prefix).Order().Select(documents.CommittedJson));
        });
}
