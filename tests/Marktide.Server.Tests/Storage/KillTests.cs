/*
 * Runs the server as a separate process, kills it under load and starts it again on the same
 * folder to see what survived. CreateAccounts first fills the folder through a server inside the
 * test and hands out the tokens that clients use in each later life. RequestUntilKilled supplies
 * the load and counts replies, and CheckAndCount compares those counts with the stored state after
 * a restart. Each player makes one kind of request, chosen by IsBanker, so the state alone tells
 * how many were applied.
 */
using System.Diagnostics;

namespace Marktide.Server.Tests.Storage;

public class KillTests
{
    private const int Players = 4;
    private const int StartingGems = 1_000_000;
    private const int StartingMoney = 1_000_000;

    /// <summary>
    /// Fifty kills in five lanes. Half the players turn one gem into 100 money a request, which changes one document;
    /// the others put one coin in the bank, which changes two. A half-applied request shows as a mismatch, a lost one
    /// as too few.
    /// </summary>
    [Fact]
    public Task KillingTheProcessUnderLoadLosesNothingAcknowledged() =>
        Task.WhenAll(Enumerable.Range(0, 5).Select(lane => Task.Run(() => KillRepeatedly(10, new Random(lane)))));

    /// <summary>A server that is killed under a steady load, again and again, leaves only a small log behind.</summary>
    [Fact]
    public async Task TheWriteAheadLogStaysSmallThroughKillsUnderLoad()
    {
        // The checkpointer keeps it near 2 MB; a machine busy with other work lets it run a little longer.
        const long mostLogBytes = 16 << 20;
        using var folder = new TemporaryFolder();
        var tokens = CreateAccounts(folder.Path);
        var log = new FileInfo(Path.Combine(folder.Path, Marktide.Server.Storage.Database.FileName + "-wal"));
        List<long> sizes = [];
        for (var life = 0; life < 4; life++)
        {
            using var process = StartServer(folder.Path);
            List<Task> load = [];
            try
            {
                var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                var address = new Uri(greeting!.Split(' ')[^1]);
                var clients = Array.ConvertAll(tokens, token => new RestClient(address) { Token = token });
                load.AddRange(clients.Select((client, index) => RequestUntilKilled(client, index, () => { })));
                for (var second = 0; second < 6; second++)
                {
                    await Task.Delay(1000);
                    // FileInfo keeps the values it first read, so without Refresh the same size
                    // would be sampled again.
                    log.Refresh();
                    sizes.Add(log.Exists ? log.Length : 0);
                }
            }
            finally
            {
                // Killing comes before waiting for the load, since the clients stop only when
                // their connection breaks. In the finally block it also keeps a failed test from
                // leaving a server running.
                process.Kill();
                await process.WaitForExitAsync();
            }
            await Task.WhenAll(load);
        }
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"log sizes (KB): {string.Join(' ', sizes.Select(size => size >> 10))}"
        );
        Assert.True(
            sizes.Max() <= mostLogBytes,
            $"log sizes (KB): {string.Join(' ', sizes.Select(size => size >> 10))}"
        );
    }

    private static async Task KillRepeatedly(int kills, Random random)
    {
        using var folder = new TemporaryFolder();
        var tokens = CreateAccounts(folder.Path);
        var acknowledged = new int[Players];
        // One life more than the kills asked for: each life checks what the kill before it left,
        // so ten kills need an eleventh start.
        for (var life = 0; life <= kills; life++)
        {
            using var process = StartServer(folder.Path);
            List<Task> load = [];
            try
            {
                var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                var address = new Uri(greeting!.Split(' ')[^1]);
                var clients = Array.ConvertAll(tokens, token => new RestClient(address) { Token = token });
                // The count is replaced by what the server really holds. A request that was
                // applied without its reply would otherwise stay uncounted and add up over several
                // lives.
                foreach (var (index, client) in clients.Index())
                    acknowledged[index] = await CheckAndCount(client, index, acknowledged[index]);
                // Makes sure at least one request is acknowledged in each life, even if the kill
                // comes after 10 milliseconds. It is counted before the load starts, so nothing
                // else is changing that entry.
                await Request(clients[0], 0);
                acknowledged[0]++;
                load.AddRange(
                    clients.Select((client, index) => RequestUntilKilled(client, index, () => acknowledged[index]++))
                );
                await Task.Delay(random.Next(10, 80));
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
            // The counts are final only once all clients have stopped. This also brings out any
            // failure other than a broken connection.
            await Task.WhenAll(load);
        }
    }

    private static string[] CreateAccounts(string folder)
    {
        using var server = LocalServer.Start(new(folder));
        // The list is filled before the server is disposed on return, and the folder is then free
        // for the process that follows.
        return
        [
            .. Enumerable
                .Range(0, Players)
                .Select(index => server.CreateAccount($"device-{index}", p => Arrange(p, index)))
                .Select(id => server.Read(id, Logins.IssueToken)),
        ];
    }

    private static void Arrange(Player player, int index)
    {
        (player.Profile.Gems, player.Profile.Money) = (StartingGems, IsBanker(index) ? StartingMoney : 0);
        if (IsBanker(index))
            player.AddBuilding(BuildingType.SAFE);
    }

    /// <summary>
    /// Players 1 and 3 are bankers. Arrange, Request and CheckAndCount all rely on this one choice
    /// and must agree on it.
    /// </summary>
    private static bool IsBanker(int index) => index % 2 == 1;

    private static Process StartServer(string folder)
    {
        // Port 0 lets the system pick a free port, so the lanes can run side by side. The address
        // is then known only from the first line of output, which is why that is redirected.
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", folder];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>
    /// Counts applied requests from one value and checks the other against it. A banker with a
    /// balance of 7 must have 999,993 money; another player with 999,993 gems must have 700 money.
    /// </summary>
    private static async Task<int> CheckAndCount(RestClient client, int index, int acknowledged)
    {
        var user = await client.Header();
        int applied;
        if (IsBanker(index))
        {
            applied = (await client.Get("bank").Ok()).Int("balance");
            Assert.Equal(StartingMoney - applied, user.Int("money"));
        }
        else
        {
            applied = StartingGems - user.Int("gold");
            Assert.Equal(applied * 100, user.Int("money"));
        }
        // The one request that was on its way may have been committed without its reply getting out.
        Assert.InRange(applied, acknowledged, acknowledged + 1);
        return applied;
    }

    private static Task Request(RestClient client, int index) =>
        IsBanker(index)
            ? client.Post("bank", new { isDeposit = true, money = 1 }).Ok()
            : client.Post("store/convert", new { type = 1, amount = 100 }).Ok();

    /// <summary>
    /// Sends the next request only after the last was answered, so at most one is open when the
    /// kill comes; CheckAndCount's allowance of one rests on that. Only connection errors end the
    /// loop quietly, and any other failure reaches whoever awaits the task.
    /// </summary>
    private static async Task RequestUntilKilled(RestClient client, int index, Action acknowledge)
    {
        try
        {
            while (true)
            {
                await Request(client, index);
                acknowledge();
            }
        }
        catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
        {
            client.Dispose();
        }
    }
}
