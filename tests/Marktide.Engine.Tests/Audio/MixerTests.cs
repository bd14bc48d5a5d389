using Marktide.Engine.Audio;

namespace Marktide.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    [Fact]
    public void OneShotsOverlapAndEndWhileALoopGoesOnUntilStopped()
    {
        var clip = new AudioClip("step", () => [0.01f, 0.02f]);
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

        Assert.Equal([20, 40, 5, 10], Mix());
        source.Stop();
        Assert.Equal([0, 0, 0, 0], Mix());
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
            Assert.Equal([10, 20, 30, 40], Mix());
            Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        }
        finally
        {
            Mixer.HasDevice = false;
            source.Stop();
        }
    }

    private static int[] Mix()
    {
        var block = new float[4];
        Mixer.Mix(block);
        return [.. block.Select(sample => (int)MathF.Round(sample * 1000))];
    }
}
