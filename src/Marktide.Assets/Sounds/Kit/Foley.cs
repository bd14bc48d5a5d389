/*
 * Combines the tones and noise of Waves with filters and envelopes into short effects that recipes
 * add, delay and scale. Pitches scale the filters too, so one recipe serves light and heavy
 * versions of a noise. The noise is seeded, so equal arguments give equal samples.
 */
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Kit;

/// <summary>The everyday noises that effects are put together from.</summary>
internal static class Foley
{
    public static Sound Pop(double pitch) => Sine(pitch, 0.09, to: pitch * 2).Decay();

    public static Sound Knock(double pitch) =>
        Sine(pitch, 0.08).Decay(0.001) + Noise(0.025).BandPass(pitch * 2.6).Decay(0.001) * 1.5;

    public static Sound Thud(double pitch) =>
        Sine(pitch, 0.16, to: pitch / 2).Decay() + Noise(0.08).LowPass(pitch * 6).Decay() * 1.5;

    /// <summary>Struck metal, whose overtones are not multiples of its pitch.</summary>
    public static Sound Clink(double pitch, double seconds = 0.25) =>
        Sine(pitch, seconds).Decay(0.001)
        + Sine(pitch * 1.51, seconds * 0.7).Decay(0.001) * 0.45
        + Sine(pitch * 2.76, seconds * 0.4).Decay(0.001) * 0.25;

    /// <summary>
    /// The two fades share out the whole length, so nothing is held: a 0.3 s whoosh swells for 0.18
    /// s and fades for 0.12 s.
    /// </summary>
    public static Sound Whoosh(double from, double to, double seconds) =>
        Noise(seconds).BandPass(from, to).Swell(seconds * 0.6, seconds * 0.4);

    /// <summary>
    /// Seeding by pitch gives cracks of different whole-number pitches a different grain, while the
    /// same pitch repeats exactly.
    /// </summary>
    public static Sound Crack(double pitch, double seconds = 0.08) =>
        Noise(seconds, seed: (int)pitch).BandPass(pitch, q: 1).Decay(0.001) * 2;

    public static Sound Blast(double seconds) =>
        Noise(seconds).LowPass(2600, to: 120).Decay() * 2.5 + Sine(110, seconds * 0.7, to: 35).Decay();

    /// <summary>
    /// Only the tone flutters; the breath noise stays steady beneath it, and the swell then shapes
    /// both together.
    /// </summary>
    public static Sound Whistle(double pitch, double seconds) =>
        (Sine(pitch, seconds).Flutter(34, 0.7) + Noise(seconds).BandPass(pitch, q: 8) * 0.15).Swell(0.015, 0.04);

    public static Sound Motor(double from, double to, double seconds) =>
        Saw(from, seconds, to).Flutter(24, 0.6).LowPass(from * 9, to * 9).Swell(0.04, seconds * 0.4);

    public static Sound Zap(double pitch, double seconds) =>
        Saw(pitch, seconds, to: pitch / 4).Flutter(60).LowPass(4000) + Crack(3500, seconds).Flutter(45) * 0.4;

    /// <summary>A cartoon cry. Two resonances make the vowel: about 750 and 1200 is "ah", 450 and 850 "oh".</summary>
    public static Sound Cry(double from, double to, double seconds, (double Low, double High) vowel)
    {
        var throat = Saw(from, seconds, to, vibrato: 0.02) + Noise(seconds) * 0.1;
        // Both filters read the throat through Samples, which leaves it usable. Shaping it first
        // with Swell or Decay would spend it, and the next read would throw.
        var mouth = throat.BandPass(vowel.Low, q: 5) + throat.BandPass(vowel.High, q: 7) * 0.5;
        return mouth.LowPass(3200).Swell(0.02, seconds / 2) * 0.6;
    }

    /// <summary>Bits that land unevenly and ever more quietly, each at its own pitch within half an octave.</summary>
    public static Sound Scatter(int count, double seconds, double pitch, Func<double, Sound> bit)
    {
        // The draws run in index order, pitch before delay, so one more draw would move every
        // later bit.
        var random = new Random(count);
        // A bit is late by at most 0.6 of its slot, so the bits start in order. Ten bits over 1 s
        // have slots of 0.1 s, delays below 0.06 s and gains from 1 down to 0.37. The count must
        // be at least 1, as an empty mix throws.
        return Sound.Series(
            count,
            seconds / count,
            index =>
                bit(pitch * (1 + random.NextDouble() * 0.4)).After(random.NextDouble() * 0.6 * seconds / count)
                * (1 - 0.7 * index / count)
        );
    }
}
