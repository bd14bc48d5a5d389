/*
 * Turns a pitch and a held length into one finished note, in the shape of the Instrument delegate,
 * so that Phrase can be given any of these methods by name. Marimba, Bell and Pluck ignore the
 * held length; the others add a short tail to it, so a note overlaps the one that follows.
 */
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Kit;

/// <summary>Plays one note. What is struck rings for its own time, however long the note is held.</summary>
internal delegate Sound Instrument(double pitch, double seconds);

internal static class Instruments
{
    public static Sound Marimba(double pitch, double _) =>
        Sine(pitch, 0.7).Decay() + Sine(pitch * 4, 0.14).Decay() * 0.25 + Sine(pitch * 2, 0.3).Decay() * 0.1;

    public static Sound Bell(double pitch, double _) =>
        Sine(pitch, 1.1).Decay() + Sine(pitch * 2, 0.6).Decay() * 0.25 + Sine(pitch * 4.2, 0.15).Decay() * 0.12;

    public static Sound Keys(double pitch, double seconds) =>
        Sine(pitch, seconds + 0.5).Decay(0.006)
        + Sine(pitch * 2, seconds + 0.2).Decay(0.006) * 0.35
        + Sine(pitch * 3, 0.2).Decay() * 0.12;

    /// <summary>
    /// The cutoff falls from seven times the pitch to the pitch itself, so the overtones die before
    /// the fundamental, as on a string.
    /// </summary>
    public static Sound Pluck(double pitch, double _) => Saw(pitch, 0.35).LowPass(pitch * 7, to: pitch).Decay();

    // The overtones keep the line audible on small speakers.
    public static Sound Bass(double pitch, double seconds) =>
        (Sine(pitch, seconds + 0.25) + Saw(pitch, seconds + 0.25).LowPass(1100, to: 200) * -0.6).Decay(0.006);

    public static Sound Flute(double pitch, double seconds) =>
        (Sine(pitch, seconds + 0.05, vibrato: 0.005) + Sine(pitch * 2, seconds + 0.05, vibrato: 0.005) * 0.18).Swell(
            0.04,
            0.12
        );

    public static Sound Reed(double pitch, double seconds) =>
        Square(pitch, seconds + 0.03).LowPass(pitch * 3.5).Swell(0.025, 0.1);

    /// <summary>
    /// The second saw is 0.4% sharp, which beats slowly against the first: about 1.8 times a second
    /// at 440 Hz. The 3600 Hz cap on the opening cutoff takes hold above a pitch of 720.
    /// </summary>
    public static Sound Brass(double pitch, double seconds) =>
        (Saw(pitch, seconds + 0.04, vibrato: 0.004) + Saw(pitch * 1.004, seconds + 0.04) * 0.4)
            .LowPass(Math.Min(pitch * 5, 3600), to: pitch * 2.5)
            .Swell(0.02, 0.04 + seconds / 4);

    /// <summary>
    /// Notes held for less than 0.5 s are shorter than the two fades together, so the fades overlap
    /// and the note never reaches full level.
    /// </summary>
    public static Sound Strings(double pitch, double seconds) =>
        (Saw(pitch * 0.997, seconds + 0.3) + Saw(pitch * 1.003, seconds + 0.3)).LowPass(1200).Swell(0.3, 0.5);
}
