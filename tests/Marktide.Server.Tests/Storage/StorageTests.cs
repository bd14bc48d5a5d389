/*
 * Exercises the server's SQLite-backed storage through a running server and through the database
 * file itself. The first tests send store requests over HTTP and compare the replies with the
 * stored profile and the pushed balances, to show that a request applies whole or not at all. The
 * others reach below the requests: they watch the file and its write-ahead log, start a second
 * server on the same folder, or damage the file between a stop and a restart.
 */
using Marktide.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Marktide.Server.Tests.Storage;

public class StorageTests : ServerTest
{
    private string DatabasePath => Path.Combine(Folder.Path, Database.FileName);

    [Fact]
    public async Task ConcurrentRequestsCannotSpendTheSameGemsTwice()
    {
        // Each conversion costs 5 gems, so 52 gems pay for ten of the forty requests (10 × 5 = 50)
        // and leave 2.
        var player = await NewPlayer(p => (p.Profile.Gems, p.Profile.Money) = (52, 0));

        var replies = await Task.WhenAll(
            Enumerable.Range(0, 40).Select(_ => player.Post("store/convert", new { type = 1, amount = 1000 }))
        );

        Assert.Equal(10, replies.Count(reply => reply.IsSuccess));
        Assert.Equal((2, 10_000), player.Read(p => (p.Profile.Gems, p.Profile.Money)));
        Assert.Equal(10_000, (await player.Pushes("balanceChanged"))[^1].Int("balance"));
    }

    [Fact]
    public async Task ARefusalUndoesWhatTheRequestHadAlreadyCharged()
    {
        // The gems suffice, but the money is already at the int limit, so the refusal comes from
        // the receiving side and the gems must be back afterwards.
        var player = await NewPlayer(p => (p.Profile.Gems, p.Profile.Money) = (50, int.MaxValue));
        await player.Post("store/convert", new { type = 1, amount = 1000 }).Refused(ErrorCode.WalletFull);

        Assert.Equal(50, (await player.Header()).Int("gold"));
        Assert.Empty(await player.Pushes());
    }

    /// <summary>
    /// Requests only append to the log; copying it into the file, which waits for the disk, happens beside them, while
    /// the server runs, once the log is longer than its bound of 2 MB, and leaves nothing in the log once it stops.
    /// </summary>
    [Fact]
    public async Task WritesReachTheDatabaseFileBesideTheRequests()
    {
        var walPath = DatabasePath + "-wal";
        var before = new FileInfo(DatabasePath).Length;
        var filler = new string('x', 16_000);
        // 200 entries of 16,000 characters make 3.2 million bytes, well past the log's bound, so
        // at least 1,102,848 bytes must reach the file.
        for (var i = 0; i < 200; i++)
            Server.World.Transact(() => Server.World.Documents.Edit<List<string>>($"test/{i}").Add(filler));

        var copied = false;
        for (var wait = 0; wait < 100 && !copied; wait++)
        {
            await Task.Delay(50);
            // What came after the last copy may wait in the log, up to its bound.
            copied = new FileInfo(DatabasePath).Length > before + 200 * filler.Length - (2 << 20);
        }
        Assert.True(copied, "the log was not copied into the database file while the server ran");

        Server.Stop();
        // SQLite may delete the log on closing or leave it empty; both count as nothing left.
        Assert.True(!File.Exists(walPath) || new FileInfo(walPath).Length == 0, "the stopped server left a log");
        Server.Restart();
        Assert.Equal(filler, Server.World.Transact(() => Server.World.Documents.Read<List<string>>("test/199")![0]));
    }

    [Fact]
    public void ASecondServerCannotOpenTheSameDatabase() =>
        Assert.Throws<StorageException>(() => LocalServer.Start(new(Folder.Path)));

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("newer")]
    public void AnUnreadableDatabaseIsReportedAndLeftUntouched(string damage)
    {
        Server.Stop();
        if (damage == "newer")
        {
            // Without pooling, disposal really closes the file, so the bytes read below include
            // the new version number and no handle outlives this block.
            using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand("PRAGMA user_version = 2", connection);
            command.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(DatabasePath);
        // The "newer" case was already damaged above through SQLite, so its bytes pass unchanged.
        bytes = damage switch
        {
            "garbage" => [.. bytes.Reverse()],
            "truncated" => bytes[..(bytes.Length / 2)],
            _ => bytes,
        };
        File.WriteAllBytes(DatabasePath, bytes);

        Assert.Contains(DatabasePath, Assert.Throws<StorageException>(Server.Restart).Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }
}
