/*
 * Starts the server as a process of its own and plays the opening of the game against it, up to
 * the guide's welcome. The process and its data folder belong to the test, which removes both even
 * when the journey fails.
 */
using System.Diagnostics;

namespace Marktide.Client.Tests.Net;

public class StandaloneServerJourneys
{
    [Fact]
    public async Task TheGamePlaysOnAServerStartedAlone()
    {
        var folder = Directory.CreateTempSubdirectory("marktide-server-");
        // Port 0 asks the system for a free port, so the address must be read from the server's
        // output.
        string[] arguments =
        [
            typeof(Server.LocalServer).Assembly.Location,
            "--urls",
            "http://127.0.0.1:0",
            "--data",
            folder.FullName,
        ];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The first line of output ends with the address, and a server that stays silent for a
            // minute fails the test.
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            var address = new Uri(greeting!.Split(' ')[^1]);
            Journey.Play(game =>
            {
                game.Start(Language.Turkish, server: address);
                game.WaitForMap();
                Assert.NotNull(App.user.token);
                game.WaitUntil(() => GameSocketManager.GetInstance().Connection is { IsConnected: true });
                // A new account on the shipped server starts with the guide's welcome.
                Assert.False(App.user.isTutorialCompleted);
                game.WaitUntil(() => Map2dActivity.IsTutorialActive());
                game.ExpectShown("btnTutorialContinue");
                game.Screenshot("standalone-server-welcome-Turkish", afterSeconds: 2);
            });
        }
        finally
        {
            // The process must be gone before its folder is deleted, as it may still hold files
            // there.
            process.Kill();
            await process.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }
}
