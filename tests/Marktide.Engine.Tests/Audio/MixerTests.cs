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

    private static int[] Mix()
    {
        var block = new float[4];
        Mixer.Mix(block);
        return [.. block.Select(sample => (int)MathF.Round(sample * 1000))];
    }
}
