/*
 * Checks the sound clips behind the audio types through their samples: how loud they get, whether
 * one-shots begin and end quietly, and whether loops join up at the seam. Samples looks a type's
 * clip up in a shared catalogue, and IsLooped decides which of the two edge tests a type goes to.
 * The warm-up test builds a catalogue of its own and judges readiness on that one.
 */
using Marktide.Assets;

namespace Marktide.Client.Tests.Frame.Audio;

public class AudioTypeTests
{
    private static readonly AssetCatalogue _catalogue = new();
    private static readonly AudioType[] _types = [.. Enum.GetValues<AudioType>().Except([AudioType.NONE])];

    [Fact]
    public void EveryTypeHasAClipThatIsNeitherSilentNorClipped() =>
        Assert.All(_types, type => Assert.InRange(Samples(type).Max(Math.Abs), 0.03f, 0.95f));

    [Fact]
    public void OneShotsStartAndEndInSilence() =>
        Assert.All(
            _types.Where(type => !IsLooped(type)).Select(Samples),
            samples => Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005f)
        );

    [Fact]
    public void LoopsJumpNoFurtherAtTheSeamThanJustBeforeIt() =>
        Assert.All(
            _types.Where(IsLooped),
            type =>
            {
                var samples = Samples(type);
                // Finds the largest step between neighbours at the end of the loop: back = 1
                // compares the last two samples, back = 200 compares samples[^200] with
                // samples[^201]. A loop shorter than 201 samples would throw here.
                var usualJump = Enumerable.Range(1, 200).Max(back => Math.Abs(samples[^back] - samples[^(back + 1)]));
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualJump + 0.001f);
            }
        );

    /// <summary>The client prepares a fight's sounds itself; every other sound must be ready from launch.</summary>
    [Fact]
    public async Task TheCatalogueWarmsUpExactlyTheSoundsThatAreNotForFights()
    {
        var catalogue = new AssetCatalogue();

        await catalogue.WarmUp().WaitAsync(TimeSpan.FromMinutes(2));

        // The != works as an exclusive or: a fight sound must not be ready yet, and any other
        // sound must be.
        Assert.All(
            _types,
            type =>
                Assert.True(
                    Assert.IsType<AudioClip>(catalogue.Find(type.GetClipPath())).IsReady != type.IsFightSound(),
                    type.ToString()
                )
        );
    }

    /// <summary>
    /// A type whose value lies in the walking range counts as looped whatever IsLoop says, so a
    /// member inserted between these two moves to the seam test.
    /// </summary>
    private static bool IsLooped(AudioType type) =>
        type.IsLoop() || type is >= AudioType.WALKING_COPPER and <= AudioType.WALKING_RAIDER;

    private static float[] Samples(AudioType type) =>
        [
            .. Assert
                .IsType<AudioClip>(_catalogue.Find(type.GetClipPath()))
                .Samples.Select(sample => sample / AudioClip.FullScale),
        ];
}
