namespace Marktide.Assets.Sounds.Kit;

/// <summary>Shapes a sound's loudness over time.</summary>
internal static class Envelopes
{
    private const double DecayFloor = 0.01;

    /// <summary>Starts at once and dies away over its length, like something struck.</summary>
    public static Sound Decay(this Sound sound, double attack = 0.002)
    {
        var samples = sound.Swell(attack, sound.Seconds / 5).Take();
        double fall = Math.Pow(DecayFloor, 1.0 / samples.Length),
            gain = 1;
        for (var i = 0; i < samples.Length; i++, gain *= fall)
            samples[i] *= (float)gain;
        return new(samples);
    }

    /// <summary>Fades in, holds and fades out, like something blown.</summary>
    public static Sound Swell(this Sound sound, double attack, double release)
    {
        var samples = sound.Take();
        var rise = Math.Min(Sound.Count(attack), samples.Length);
        var fall = Math.Min(Sound.Count(release), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
        return new(samples);
    }

    /// <summary>Pulses <paramref name="rate"/> times a second; at depth 1 it falls silent between pulses.</summary>
    public static Sound Flutter(this Sound sound, double rate, double depth = 1)
    {
        var samples = sound.Take();
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(1 - depth * (1 - Math.Cos(Math.Tau * rate * i / Sound.Rate)) / 2);
        return new(samples);
    }
}
