/*
 * Checks the sound that sources put into the mixer by pulling blocks of samples by hand and
 * comparing their values. The Mixer is shared by all the tests, so the constructor first drains
 * what an earlier one left fading, and the test that turns HasDevice on turns it off again. Clips
 * make their samples when first asked, which is why some tests read Samples before they play.
 */
using Marktide.Engine.Audio;

namespace Marktide.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    /// <summary>The voices that an earlier test stopped fade out first, so that none sounds into this one.</summary>
    public MixerTests() => Mixer.Mix(new float[Voice.FadeSamples + 1]);

    [Fact]
    public void OneShotsOverlapAndEndWhileALoopGoesOnUntilStopped()
    {
        var clip = new AudioClip("step", () => [0.01f, 0.02f]);
        // Makes the samples now, so that the first block already holds sound.
        _ = clip.Samples;
        var source = Stage
            .Add(new Node())
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loop = true,
                    Volume = 0.5f,
                }
            );
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, volume: 2);

        // In thousandths, the loop gives 5, 10, 5, 10 at half volume. The one-shots are scaled by
        // the source's volume too: 5, 10 and, at volume 2, 10, 20. The first two samples add up to
        // 20 and 40; then the loop goes on alone.
        Assert.Equal([20, 40, 5, 10], Mix());
        source.Stop();
        Assert.False(source.IsPlaying);
        // Stopping begins a fade, so silence is only due once the fade's samples have been mixed.
        Mixer.Mix(new float[Voice.FadeSamples + 1]);
        Assert.Equal([0, 0, 0, 0], Mix());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoppedOrReplacedVoiceFadesOutWithoutAJump(bool replaced)
    {
        const float Level = 0.6f;
        var loud = new AudioClip("music", () => Enumerable.Repeat(Level, 1000).ToArray());
        // The replacing clip is silent, so whatever is heard after the switch is the old voice
        // fading.
        var quiet = new AudioClip("next", () => new float[1000]);
        _ = (loud.Samples, quiet.Samples);
        var source = Stage.Add(new Node()).Add(new SoundSource { Clip = loud, Loop = true });
        source.Play();
        var before = new float[64];
        Mixer.Mix(before);

        if (replaced)
        {
            source.Clip = quiet;
            source.Play();
        }
        else
            source.Stop();
        var after = new float[Voice.FadeSamples * 2];
        Mixer.Mix(after);

        // The mixer's soft limit only makes a step of the fade smaller.
        var step = Level / (Voice.FadeSamples + 1) * 1.001f;
        // The last sample before the change goes in front, so that a jump at the very moment of
        // the change is caught as well.
        float[] signal = [before[^1], .. after];
        for (var i = 1; i < signal.Length; i++)
            Assert.True(MathF.Abs(signal[i] - signal[i - 1]) <= step, $"a jump of {signal[i] - signal[i - 1]} at {i}");
        Assert.Equal(0, after[^1]);
        Assert.True(after[Voice.FadeSamples / 2] > 0.1f, "the fade is gradual, not a cut");
    }

    [Fact]
    public void AClipPlayedBeforeItIsMadeIsMadeOffThePlayingThreadAndSoundsFromItsStartOnceReady()
    {
        using var gate = new ManualResetEventSlim();
        var madeOn = 0;
        var clip = new AudioClip(
            "music",
            () =>
            {
                // The gate holds the clip unfinished while the test mixes. Were it made on the
                // playing thread, Play or Mix would wait here and the thread ids would match at
                // the end.
                madeOn = Environment.CurrentManagedThreadId;
                gate.Wait(TimeSpan.FromSeconds(10));
                return [0.01f, 0.02f, 0.03f, 0.04f, 0.05f];
            }
        );
        var source = Stage.Add(new Node()).Add(new SoundSource { Clip = clip, Loop = true });
        Mixer.HasDevice = true;
        try
        {
            source.Play();
            Assert.Equal([0, 0, 0, 0], Mix());

            gate.Set();
            SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10));
            // The block mixed while waiting used up none of the clip: it begins at its first
            // sample. Five samples against a block of four keep the loop from wrapping.
            Assert.Equal([10, 20, 30, 40], Mix());
            Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        }
        finally
        {
            Mixer.HasDevice = false;
            source.Stop();
        }
    }

    /// <summary>
    /// Mixes four samples and rounds them to whole thousandths, so that small float errors and the
    /// soft limit do not upset the comparison.
    /// </summary>
    private static int[] Mix()
    {
        var block = new float[4];
        Mixer.Mix(block);
        return [.. block.Select(sample => (int)MathF.Round(sample * 1000))];
    }
}
