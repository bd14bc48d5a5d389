using System.Diagnostics;

namespace Marktide.Server.Tests.Storage;

public class KillTests
{
    private const int Players = 4;
    private const int StartingGems = 1_000_000;

    /// <summary>
    /// Fifty kills in five lanes. Each request turns one gem into 100 money, so a half-applied one shows as a mismatch
    /// and a lost one as too few.
    /// </summary>
    [Fact]
    public Task KillingTheProcessUnderLoadLosesNothingAcknowledged() =>
        Task.WhenAll(Enumerable.Range(0, 5).Select(lane => Task.Run(() => KillRepeatedly(10, new Random(lane)))));

    private static async Task KillRepeatedly(int kills, Random random)
    {
        using var folder = new TemporaryFolder();
        var tokens = CreateAccounts(folder.Path);
        var acknowledged = new int[Players];
        for (var life = 0; life <= kills; life++)
        {
            using var process = StartServer(folder.Path);
            List<Task> load = [];
            try
            {
                var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                var address = new Uri(greeting!.Split(' ')[^1]);
                var clients = Array.ConvertAll(tokens, token => new RestClient(address) { Token = token });
                foreach (var (index, client) in clients.Index())
                    acknowledged[index] = await CheckAndCount(client, acknowledged[index]);
                await Convert(clients[0]);
                acknowledged[0]++;
                load.AddRange(
                    clients.Select((client, index) => ConvertUntilKilled(client, () => acknowledged[index]++))
                );
                await Task.Delay(random.Next(10, 80));
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
            await Task.WhenAll(load);
        }
    }

    private static string[] CreateAccounts(string folder)
    {
        using var server = LocalServer.Start(new(folder));
        return
        [
            .. Enumerable
                .Range(0, Players)
                .Select(index =>
                    server.CreateAccount($"device-{index}", p => (p.Profile.Gems, p.Profile.Money) = (StartingGems, 0))
                )
                .Select(id => server.Read(id, Logins.IssueToken)),
        ];
    }

    private static Process StartServer(string folder)
    {
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", folder];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
    }

    private static async Task<int> CheckAndCount(RestClient client, int acknowledged)
    {
        var user = await client.Header();
        var applied = StartingGems - user.Int("gold");
        Assert.Equal(applied * 100, user.Int("money"));
        // The one request that was on its way may have been committed without its reply getting out.
        Assert.InRange(applied, acknowledged, acknowledged + 1);
        return applied;
    }

    private static Task Convert(RestClient client) => client.Post("store/convert", new { type = 1, amount = 100 }).Ok();

    private static async Task ConvertUntilKilled(RestClient client, Action acknowledge)
    {
        try
        {
            while (true)
            {
                await Convert(client);
                acknowledge();
            }
        }
        catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
        {
            client.Dispose();
        }
    }
}
