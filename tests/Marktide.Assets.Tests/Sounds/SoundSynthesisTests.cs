/*
 * Holds the synthesised clips to a table of recorded lengths and hashes, read from clip-hashes.txt
 * beside the test binaries. A clip makes its samples on demand, which is why the tests of memory
 * and warm-up each take a new catalogue, while the others share one. Every clip in the catalogue
 * must have its row.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Marktide.Engine.Content;

namespace Marktide.Assets.Tests.Sounds;

public class SoundSynthesisTests
{
    private static readonly AssetCatalogue _catalogue = new();

    /// <summary>
    /// Every clip's length and the start of the SHA-256 of its 16-bit samples, as the game has always played them.
    /// </summary>
    public static TheoryData<string, int, string> Expected =>
        [
            .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Sounds", "clip-hashes.txt"))
                .Select(line => line.Split(' '))
                .Select(words => (words[0], int.Parse(words[1]), words[2])),
        ];

    [Theory]
    [MemberData(nameof(Expected))]
    public void ClipsSoundExactlyAsTheyAlwaysHave(string name, int length, string hash)
    {
        var samples = Clip(name).Samples;

        Assert.Equal(length, samples.Length);
        // Sixteen hex digits are the hash's first 8 bytes; the samples are hashed in the machine's
        // own byte order.
        Assert.Equal(hash, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())))[..16]);
    }

    /// <summary>
    /// Both sides are sorted and compared as sequences, so a missing, surplus or doubled row fails.
    /// </summary>
    [Fact]
    public void EveryClipIsInTheTable() =>
        Assert.Equal(
            _catalogue.Paths.Where(path => path.StartsWith("Audio/")).Select(path => path["Audio/".Length..]).Order(),
            Expected.Select(row => row.Data.Item1).Order()
        );

    /// <summary>The longest clip, made with its own mix and little more: a copy of each note would be ten times this.</summary>
    [Fact]
    public void TheCitysMusicIsMadeWithLittleGarbage()
    {
        var clip = Clip(new AssetCatalogue(), "MarktideBgMusic");

        // The counter covers the current thread alone, and the limit, 80L << 20, is 83,886,080
        // bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = clip.Samples;

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 80L << 20);
    }

    [Fact]
    public async Task WarmUpMakesTheCitysSoundsAndLeavesTheFightsForLater()
    {
        var catalogue = new AssetCatalogue();

        // A warm-up that hangs ends in a TimeoutException after two minutes instead of blocking
        // the run.
        await catalogue.WarmUp().WaitAsync(TimeSpan.FromMinutes(2));

        string[] city = ["MarktideBgMusic", "battle_searching_room", "StandartButtonClick", "CardLegendarySfx"];
        string[] fights =
        [
            "battle_background_music",
            "sabotage_bg_music",
            "victory",
            "attack_copper",
            "walking_raider",
        ];
        Assert.All(city, name => Assert.True(Clip(catalogue, name).IsReady, name));
        Assert.All(fights, name => Assert.False(Clip(catalogue, name).IsReady, name));
    }

    private static AudioClip Clip(string name) => Clip(_catalogue, name);

    /// <summary>
    /// A null or an asset of another type fails the assertion here.
    /// </summary>
    private static AudioClip Clip(AssetCatalogue catalogue, string name) =>
        Assert.IsType<AudioClip>(catalogue.Find("Audio/" + name));
}
