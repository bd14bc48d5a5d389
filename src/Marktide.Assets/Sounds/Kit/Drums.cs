/*
 * Builds drum hits from gliding sines and filtered noise; each has a fixed length and dies away
 * through Decay, so a caller chooses when a hit starts but not how long it rings.
 */
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Kit;

internal static class Drums
{
    public static Sound Kick() => Sine(110, 0.22, to: 42).Decay() + Sine(320, 0.03, to: 100).Decay() * 0.4;

    public static Sound Snare() => Noise(0.18).BandPass(2800, q: 0.7).Decay() * 1.4 + Sine(210, 0.1, to: 160).Decay();

    public static Sound Tom(double pitch) =>
        Sine(pitch, 0.4, to: pitch * 0.7).Decay() + Noise(0.05).LowPass(1500).Decay() * 0.6;

    public static Sound Hat() => Noise(0.05).HighPass(7000).Decay();

    public static Sound Shaker() => Noise(0.09).BandPass(6500, q: 1.5).Decay(attack: 0.015);

    public static Sound Cymbal() => Noise(1.4).BandPass(7500, to: 5000, q: 0.8).Decay();
}
