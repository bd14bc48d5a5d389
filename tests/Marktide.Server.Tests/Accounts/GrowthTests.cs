using System.Text.Json;

namespace Marktide.Server.Tests.Accounts;

/// <summary>What a new account costs does not grow with the accounts there are.</summary>
public class GrowthTests() : ServerTest(options => options with { NewAccountsPlayTutorial = true })
{
    private const int MostSharedBytes = 4096;

    // A set-up costs some 13 KB more or less with what its rivals hold; a walk over 4,000 more players costs 37 KB.
    private const int MostGrowthBytes = 24_000;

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

    /// <summary>
    /// Setting a new player up looks at rival shops and suppliers, which must mean a look at the latest few of them,
    /// never a walk over everyone. Both counts are past what the bounded lists hold.
    /// </summary>
    [Fact]
    public void SettingANewPlayerUpCostsNoMoreAmongMorePlayers()
    {
        CreateResting(from: 0, to: 1000);
        var among = BytesToSetUp();
        CreateResting(from: 1000, to: 5000);
        var amongMore = BytesToSetUp();

        Assert.True(amongMore - among < MostGrowthBytes, $"{among} bytes a set-up, then {amongMore}");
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

    private void CreateResting(int from, int to)
    {
        for (var i = from; i < to; i++)
            Server.CreateAccount($"resting-{i}");
    }

    /// <summary>The least of single set-ups: what a set-up itself costs, without a store's table that grows now and then.</summary>
    private long BytesToSetUp()
    {
        var each = new List<long>();
        for (var i = 0; i < 11; i++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            Server.CreateAccount($"measured-{Guid.NewGuid()}");
            each.Add(GC.GetAllocatedBytesForCurrentThread() - start);
        }
        return each.Min();
    }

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
