namespace Marktide.Assets.Sounds.Kit;

/// <summary>Two-pole filters whose cutoff can sweep to the pitch <c>to</c> over the sound's length.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const int SamplesPerSweepStep = 32;

    public static Sound LowPass(this Sound sound, double cutoff, double? to = null) =>
        Filter(sound, cutoff, to ?? cutoff, Flat, (_, _, low) => low);

    public static Sound HighPass(this Sound sound, double cutoff) =>
        Filter(sound, cutoff, cutoff, Flat, (high, _, _) => high);

    /// <summary>Keeps what lies near a pitch. The higher <paramref name="q"/> is, the more it rings.</summary>
    public static Sound BandPass(this Sound sound, double centre, double? to = null, double q = 2) =>
        Filter(sound, centre, to ?? centre, q, (_, band, _) => band);

    // A state-variable filter, which stays stable while its cutoff moves.
    private static Sound Filter(Sound sound, double from, double to, double q, Func<double, double, double, double> tap)
    {
        var input = sound.Samples;
        var output = new float[input.Length];
        double gain = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < input.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
                gain = Math.Tan(Math.PI * from * Math.Pow(to / from, (double)i / input.Length) / Sound.Rate);
            var high = (input[i] - (1 / q + gain) * bandState - lowState) / (1 + gain / q + gain * gain);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = band + gain * high;
            lowState = low + gain * band;
            output[i] = (float)tap(high, band, low);
        }
        return new(output);
    }
}
