/*
 * Pins down when adding sounds uses up the left operand: one neither read nor scaled beforehand
 * gives its samples away.
 */
using Marktide.Assets.Sounds.Kit;

namespace Marktide.Assets.Tests.Sounds;

public class SoundTests
{
    [Fact]
    public void ASoundThatLentItsSamplesToASumCannotBeHeardAgainWhileOneThatWasReadOrScaledKeepsThem()
    {
        var lent = new Sound([0.5f, 0.25f, 0.125f]);
        var read = new Sound([0.5f, 0.25f, 0.125f]);
        var scaled = new Sound([0.5f, 0.25f, 0.125f]);
        // Reading or scaling must precede the sums for these samples to be kept.
        _ = read.Samples;
        var quieter = scaled * 0.5;

        var sums = new[]
        {
            lent + new Sound([0.5f]),
            read + new Sound([0.5f]),
            scaled + quieter.After(1.0 / Sound.Rate),
        };

        Assert.Equal([1f, 0.25f, 0.125f], sums[0].Samples);
        Assert.Throws<InvalidOperationException>(() => lent.Samples);
        Assert.Equal([1f, 0.25f, 0.125f], sums[1].Samples);
        Assert.Equal([0.5f, 0.25f, 0.125f], read.Samples);
        // The half-volume copy starts one sample later: 0.5, 0.25 + 0.25, 0.125 + 0.125, 0.0625.
        Assert.Equal([0.5f, 0.5f, 0.25f, 0.0625f], sums[2].Samples);
        Assert.Equal([0.5f, 0.25f, 0.125f], scaled.Samples);
    }
}
