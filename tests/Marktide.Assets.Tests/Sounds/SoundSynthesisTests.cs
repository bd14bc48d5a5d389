using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Marktide.Engine.Content;

namespace Marktide.Assets.Tests.Sounds;

public class SoundSynthesisTests
{
    private static readonly AssetCatalogue Catalogue = new();

    /// <summary>Each clip's 16-bit samples, as the game has always played them: the start of their SHA-256.</summary>
    [Theory]
    [InlineData("MarktideBgMusic", 3256615, "E3420C922DD33F63")]
    [InlineData("battle_background_music", 2454261, "9510952738CD077C")]
    [InlineData("sabotage_bg_music", 2268000, "49AA45572655F91E")]
    [InlineData("battle_searching_room", 407077, "676BCCEC7695E78B")]
    [InlineData("victory", 119952, "A95F2CE3EFE37881")]
    [InlineData("CardLegendarySfx", 106061, "9FC85025DF16098D")]
    [InlineData("destroy_tower", 66150, "ED293918C9D16D4F")]
    [InlineData("walking_lennie", 148176, "61E5C9D0CDE2126C")]
    [InlineData("walking_knuckles_jack", 18522, "ADBFB227A422A926")]
    [InlineData("spawn_tramps", 19404, "A12FC220A3D8B197")]
    [InlineData("attack_molotov", 13230, "AFDE5CBE5F23CD95")]
    [InlineData("MarketingInternetSfx", 36603, "37A768BA36A43D36")]
    public void ClipsSoundExactlyAsTheyAlwaysHave(string name, int length, string hash)
    {
        var samples = Clip(name).Samples;

        Assert.Equal(length, samples.Length);
        Assert.Equal(hash, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())))[..16]);
    }

    [Fact]
    public async Task WarmUpMakesTheCitysSoundsAndLeavesTheFightsForLater()
    {
        var catalogue = new AssetCatalogue();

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

    private static AudioClip Clip(string name) => Clip(Catalogue, name);

    private static AudioClip Clip(AssetCatalogue catalogue, string name) =>
        Assert.IsType<AudioClip>(catalogue.Find("Audio/" + name));
}
