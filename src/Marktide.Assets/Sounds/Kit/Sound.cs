namespace Marktide.Assets.Sounds.Kit;

/// <summary>
/// A stretch of mono samples that is never changed once made. <c>a + b</c> plays both at once and <c>a * 0.5</c> plays
/// one more quietly. Throughout the kit, times are in seconds and pitches in hertz.
/// </summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound operator +(Sound first, Sound second) => Mix([(0, first), (0, second)]);

    public static Sound operator *(Sound sound, double gain)
    {
        var result = new float[sound.Samples.Length];
        sound.AddTo(result, 0, gain);
        return new(result);
    }

    public static Sound Mix(IReadOnlyList<(double Start, Sound Sound)> parts)
    {
        var result = new float[parts.Max(part => Count(part.Start) + part.Sound.Samples.Length)];
        foreach (var (start, sound) in parts)
            sound.AddTo(result, Count(start));
        return new(result);
    }

    /// <summary>One sound for each index, at even intervals.</summary>
    public static Sound Series(int count, double every, Func<int, Sound> make) =>
        Mix([.. Enumerable.Range(0, count).Select(index => (index * every, make(index)))]);

    public Sound After(double seconds) => Mix([(seconds, this)]);

    public Sound Repeat(int count, double every) => Series(count, every, _ => this);

    public Sound Echo(double delay, double gain = 0.3) => Series(4, delay, index => this * Math.Pow(gain, index));

    /// <summary>A loop of this length. What rings past its end sounds over its start, so there is no seam.</summary>
    public Sound Loop(double seconds)
    {
        var result = new float[Count(seconds)];
        AddTo(result, 0);
        return new(result);
    }

    /// <summary>Adds this sound to a buffer, wrapping round at the buffer's end.</summary>
    public void AddTo(float[] buffer, int start, double gain = 1)
    {
        for (var done = 0; done < samples.Length; )
        {
            var at = (start + done) % buffer.Length;
            var count = Math.Min(samples.Length - done, buffer.Length - at);
            Add(samples, done, buffer, at, count, (float)gain);
            done += count;
        }
    }

    private static void Add(float[] source, int from, float[] target, int to, int count, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(target, to + i) + new Vector<float>(source, from + i) * gain).CopyTo(target, to + i);
        for (; i < count; i++)
            target[to + i] += source[from + i] * gain;
    }
}
