namespace Marktide.Assets.Sounds.Kit;

/// <summary>Sets each sound's level by measure, so that a recipe only has to balance its own parts.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.85;
    private const int Window = Sound.Rate / 10;

    // The ear makes little of bass, so the measure fades out what lies below about 150 Hz.
    private const float BassTracking = 0.02f;

    /// <summary>A sound that the city plays, synthesised by the catalogue's warm-up.</summary>
    public static void AddSound(this AssetCatalogue catalogue, string name, Loudness loudness, Func<Sound> recipe) =>
        catalogue.Add("Audio/" + name, Clip(name, loudness, recipe));

    /// <summary>A sound that only raids and battles play, which the client has made while a fight is being prepared.</summary>
    public static void AddFightSound(
        this AssetCatalogue catalogue,
        string name,
        Loudness loudness,
        Func<Sound> recipe
    ) => catalogue.Add("Audio/" + name, Clip(name, loudness, recipe), isWarmedUp: false);

    private static Func<object> Clip(string name, Loudness loudness, Func<Sound> recipe) =>
        () => new AudioClip(name, () => Level(recipe(), loudness));

    // The level is applied as the samples are quantised, so no scaled copy of a whole sound is ever made.
    private static short[] Level(Sound sound, Loudness loudness)
    {
        var wanted = Math.Pow(10, (int)loudness / 20.0) / LoudestWindow(sound.Samples);
        var peak = Math.Max(sound.Samples.Max(), -sound.Samples.Min());
        return AudioClip.Quantise(sound.Samples, (float)Math.Min(wanted, Ceiling / peak));
    }

    private static double LoudestWindow(float[] samples)
    {
        float loudest = 0,
            bass = 0;
        for (var start = 0; start < samples.Length; start += Window)
        {
            float energy = 0;
            for (int i = start, end = Math.Min(start + Window, samples.Length); i < end; i++)
            {
                var heard = samples[i] - bass;
                bass += heard * BassTracking;
                energy += heard * heard;
            }
            loudest = Math.Max(loudest, energy);
        }
        return Math.Sqrt(loudest / Window);
    }
}
