using System.Text.Json;

namespace Marktide.Server.Tests.Accounts;

/// <summary>What a new account costs does not grow with the accounts there are.</summary>
public class GrowthTests() : ServerTest(options => options with { NewAccountsPlayTutorial = true })
{
    private const int MostSharedBytes = 4096;

    [Fact]
    public async Task ANewDeviceIsSetUpOnceAndWritesOnlyItsOwnAndShortSharedDocuments()
    {
        for (var i = 0; i < 1200; i++)
            Server.CreateAccount($"resting-{i}");
        var perSetUp = IdsUsedBy(() => Server.CreateAccount("measured"));
        var before = Committed();

        var player = new RestClient(Server.Address);
        var ids = IdsUsedBy(() => player.LogIn("new device").GetAwaiter().GetResult());
        var after = Committed();

        Assert.Equal(perSetUp, ids);
        var changed = after.Where(entry => !before.TryGetValue(entry.Key, out var old) || old != entry.Value);
        var shared = changed.Where(entry => !entry.Key.StartsWith($"player/{player.Id}/", StringComparison.Ordinal));
        Assert.All(shared, entry => Assert.True(entry.Value.Length <= MostSharedBytes, entry.Key));
        await player.Post("user/usernameChange", new { username = "Newcomer" }).Ok();
        player.Dispose();
    }

    [Fact]
    public async Task ThePlayersThatTheListsOnlyIndexAreFoundWhenSeen()
    {
        for (var i = 0; i < 300; i++)
            Server.CreateAccount($"resting-{i}", p => p.Profile.Level = 5);
        var climber = await NewPlayer(connect: false);
        await climber.Post("user/usernameChange", new { username = "Walrus" }).Ok();
        var other = await NewPlayer(connect: false);
        Assert.False((await other.Post("user/usernameCheck", new { username = "WALRUS" }).Ok()).GetValue<bool>());

        climber.Edit(p => p.Profile.Level = 500);
        await climber.LogIn("device-0");
        Assert.Equal(climber.Id, await Strongest(other));
    }

    private static async Task<int> Strongest(TestPlayer asker) =>
        (await asker.Post("leaderboard/1").Ok()).Items()[0].Int("userId");

    private int IdsUsedBy(Action work)
    {
        var first = Server.World.Transact(Server.World.NextId);
        work();
        return Server.World.Transact(Server.World.NextId) - first - 1;
    }

    private Dictionary<string, string> Committed() =>
        Server.World.Transact(() =>
        {
            var documents = Server.World.Documents;
            return documents
                .KeysUnder("")
                .ToDictionary(key => key, key => JsonSerializer.Serialize(documents.CommittedJson(key)));
        });
}
