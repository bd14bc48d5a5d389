using System.Diagnostics;
using Marktide.Server.Storage;

namespace Marktide.Server.Tests.Storage;

/// <summary>The log is emptied while commits go on without a pause, as the world's requests do.</summary>
public class CheckpointTests
{
    // A commit takes about a millisecond; one that met a busy file and waited out the driver's retry took 150 or more.
    // A machine busy with other tests holds an honest commit up to about 100.
    private static readonly TimeSpan _mostCommit = TimeSpan.FromMilliseconds(140);
    private static readonly TimeSpan _load = TimeSpan.FromSeconds(3);

    [Fact]
    public void EmptyingALongLogHoldsNoCommitUp()
    {
        using var folder = new TemporaryFolder();
        var writers = new Lock();
        var log = new FileInfo(Path.Combine(folder.Path, Database.FileName + "-wal"));
        var (slow, commits, longestLog) = (new List<double>(), 0, 0L);
        using (
            var store = new DocumentStore(
                folder.Path,
                work =>
                {
                    lock (writers)
                        work();
                }
            )
        )
        {
            var filler = new string('x', 16 << 10);
            var end = Stopwatch.GetTimestamp() + (long)(_load.TotalSeconds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < end)
            {
                lock (writers)
                {
                    var start = Stopwatch.GetTimestamp();
                    // Five documents of 16 KB a commit: the log passes its bound every few dozen commits.
                    for (var i = 0; i < 5; i++)
                        store.Edit<Page>($"pages/{(commits * 5 + i) % 400}").Text = filler + commits;
                    store.Commit();
                    var took = Stopwatch.GetElapsedTime(start);
                    if (took >= _mostCommit)
                        slow.Add(took.TotalMilliseconds);
                }
                commits++;
                log.Refresh();
                longestLog = Math.Max(longestLog, log.Exists ? log.Length : 0);
            }
        }

        Assert.True(longestLog > 2 << 20, $"the log reached only {longestLog >> 10} KB in {commits} commits");
        Assert.True(slow.Count == 0, $"{slow.Count} of {commits} commits held up: {string.Join(", ", slow)} ms");
    }

    private sealed class Page
    {
        public string Text { get; set; } = "";
    }
}
