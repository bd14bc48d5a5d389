/*
 * Checks preferences, the lock on the data folder and the keeping of logs against real files.
 * xUnit makes a new instance for each test, so each works in its own temporary folder, which
 * Dispose deletes.
 */
using Marktide.Engine.Storage;

namespace Marktide.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void AnUnreadablePreferenceFileIsSetAsideAndTheNextOneLasts()
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "{ broken");

        Preferences.Open(_folder);
        Assert.Equal(7, Preferences.GetInt("LEVEL", 7));
        Preferences.Set("LEVEL", 3);
        Preferences.Save();
        Preferences.Open(_folder);

        Assert.Equal(3, Preferences.GetInt("LEVEL"));
        // The broken text must survive in some file of the folder, whatever its name, even after a
        // save.
        Assert.Contains("{ broken", Directory.GetFiles(_folder).Select(File.ReadAllText));
    }

    [Fact]
    public void OnlyOneGameAtATimeOpensADataFolder()
    {
        using (new DataFolder(_folder))
            Assert.Contains("already running", Assert.Throws<IOException>(() => new DataFolder(_folder)).Message);
        // Opening succeeds again once the first holder is disposed, so the lock does not outlast
        // it.
        new DataFolder(_folder).Dispose();
    }

    [Fact]
    public void TheLogOfTheSessionBeforeIsKeptBesideTheNewOne()
    {
        // Each opening moves the last log aside, so after three sessions only the second and third
        // remain.
        foreach (var session in new[] { "first", "second", "third" })
            using (new DataFolder(_folder))
                Log.Output.WriteLine($"{session} session");

        Assert.Equal("third session", File.ReadAllText(Path.Combine(_folder, DataFolder.LogName)).Trim());
        Assert.Equal("second session", File.ReadAllText(Path.Combine(_folder, DataFolder.PreviousLogName)).Trim());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
