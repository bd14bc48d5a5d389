/*
 * Makes the raw samples that the rest of the kit filters and shapes. Tones run through Oscillate,
 * which tracks a phase from 0 to 1 and asks a shape function for each sample; noise comes from a
 * seeded generator. Each call returns a new sound that owns its buffer, so the first step to shape
 * it can take the samples without copying.
 */
namespace Marktide.Assets.Sounds.Kit;

/// <summary>The raw sources. A tone glides to the pitch <c>to</c>; vibrato is a share of its pitch.</summary>
internal static class Waves
{
    private const double VibratoRate = 5.5;

    public static Sound Sine(double pitch, double seconds, double? to = null, double vibrato = 0) =>
        Oscillate(pitch, to ?? pitch, seconds, vibrato, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Saw(double pitch, double seconds, double? to = null, double vibrato = 0) =>
        Oscillate(pitch, to ?? pitch, seconds, vibrato, Ramp);

    /// <summary>
    /// A saw minus itself half a cycle later leaves two flat levels: at phase 0.25 it is -0.5 - 0.5
    /// = -1, at 0.75 it is 1. Both edges inherit the rounding of Ramp.
    /// </summary>
    public static Sound Square(double pitch, double seconds, double? to = null) =>
        Oscillate(pitch, to ?? pitch, seconds, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>White noise, the same on every run.</summary>
    public static Sound Noise(double seconds, int seed = 0)
    {
        var random = new Random(seed);
        var samples = new float[Sound.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new(samples);
    }

    private static Sound Oscillate(
        double from,
        double to,
        double seconds,
        double vibrato,
        Func<double, double, double> shape
    )
    {
        var samples = new float[Sound.Count(seconds)];
        // A constant ratio per sample makes the glide even in musical intervals: 200 to 800 Hz
        // passes 400 halfway. Both pitches must be above zero.
        var glide = Math.Pow(to / from, 1.0 / samples.Length);
        double step = from / Sound.Rate,
            phase = 0;
        for (var i = 0; i < samples.Length; i++, step *= glide)
        {
            samples[i] = (float)shape(phase, step);
            // Vibrato bends only this advance and not the step itself, so it never builds up in
            // the glide.
            phase += vibrato == 0 ? step : step * (1 + vibrato * Math.Sin(Math.Tau * VibratoRate * i / Sound.Rate));
            if (phase >= 1)
                phase--;
        }
        return new(samples);
    }

    // The jump is rounded off over two samples, or high notes would alias into whistles.
    private static double Ramp(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        // At phase 0 this gives -1 + 1 = 0, and the branch below nears 1 - 1 = 0 as the phase
        // nears 1, so the two sides of the jump meet in the middle.
        if (phase < step)
            return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
