namespace Marktide.Assets.Sounds.Kit;

/// <summary>
/// A stretch of mono samples that is never changed once made. <c>a + b</c> plays both at once and <c>a * 0.5</c> plays
/// one more quietly. Throughout the kit, times are in seconds and pitches in hertz.
/// </summary>
/// <remarks>
/// Synthesis makes no copy that would only be read once, which is most of the garbage that a minute of music would
/// otherwise leave. A quieter or later sound shares the samples of the one that it comes from and applies its gain and
/// delay only where it is added to another, with the very arithmetic that a scaled or shifted copy would have had. And
/// a sound that was just made, which nothing else has seen, lends its samples to the step that shapes or adds to it:
/// it cannot be used again after that, which <see cref="Take"/> makes sure of.
/// </remarks>
internal sealed class Sound
{
    public const int Rate = AudioClip.SampleRate;

    private readonly int _delay;
    private readonly float? _gain;
    private readonly float[] _source;
    private float[]? _samples;

    // Whether nothing but this sound has seen its samples, so that they may be handed on rather than copied.
    private bool _isOwn;
    private bool _isSpent;

    /// <summary>A sound of samples that were made for it and that nothing else holds.</summary>
    public Sound(float[] samples) => (_source, _samples, _isOwn) = (samples, samples, true);

    private Sound(Sound of, int delay, float? gain)
    {
        (_source, _delay, _gain) = (of.Source, delay, gain);
        of._isOwn = false;
    }

    /// <summary>
    /// The samples, made only when something has to read them one by one. Whoever reads them may keep them, so from
    /// then on they are no longer this sound's alone to lend.
    /// </summary>
    public float[] Samples
    {
        get
        {
            _isOwn = false;
            return _samples ??= CopyOfSamples();
        }
    }

    public int Length => _delay + _source.Length;

    public double Seconds => (double)Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    // Adding is exact whichever way round, so either sound may lend its samples to the sum.
    public static Sound operator +(Sound first, Sound second)
    {
        if (first.CanLendTo(second))
            return Sum(first.Take(), second);
        return second.CanLendTo(first) ? Sum(second.Take(), first) : Mix([(0, first), (0, second)]);
    }

    // A gain on a gain would round twice, so the first is applied here, as a copy would have been.
    public static Sound operator *(Sound sound, double gain) =>
        sound._gain is null ? new(sound, sound._delay, (float)gain) : new(new Sound(sound.Samples), 0, (float)gain);

    public static Sound Mix(IReadOnlyList<(double Start, Sound Sound)> parts)
    {
        var result = new float[parts.Max(part => Count(part.Start) + part.Sound.Length)];
        foreach (var (start, sound) in parts)
            sound.AddTo(result, Count(start));
        return new(result);
    }

    /// <summary>One sound for each index, at even intervals.</summary>
    public static Sound Series(int count, double every, Func<int, Sound> make) =>
        Mix([.. Enumerable.Range(0, count).Select(index => (index * every, make(index)))]);

    public Sound After(double seconds) => new(this, _delay + Count(seconds), _gain);

    public Sound Repeat(int count, double every) => Series(count, every, _ => this);

    public Sound Echo(double delay, double gain = 0.3) => Series(4, delay, index => this * Math.Pow(gain, index));

    /// <summary>A loop of this length. What rings past its end sounds over its start, so there is no seam.</summary>
    public Sound Loop(double seconds)
    {
        var result = new float[Count(seconds)];
        AddTo(result, 0);
        return new(result);
    }

    /// <summary>
    /// Samples that the caller may change: this sound's own if nothing else has seen them, after which it is spent.
    /// </summary>
    public float[] Take()
    {
        if (!_isOwn)
            return CopyOfSamples();
        var samples = Source;
        (_isOwn, _isSpent, _samples) = (false, true, null);
        return samples;
    }

    private static Sound Sum(float[] samples, Sound other)
    {
        other.AddTo(samples, 0);
        return new(samples);
    }

    private float[] Source => _isSpent ? throw new InvalidOperationException("This sound lent its samples.") : _source;

    private bool CanLendTo(Sound other) => _isOwn && other.Length <= _source.Length && other != this;

    private float[] CopyOfSamples()
    {
        var (source, result) = (Source, new float[Length]);
        Span<float> into = result.AsSpan(_delay);
        if (_gain is { } gain)
            Add(source, 0, into, source.Length, gain, 1);
        else
            source.CopyTo(into);
        return result;
    }

    /// <summary>Adds this sound to a buffer, wrapping round at the buffer's end.</summary>
    public void AddTo(float[] buffer, int start, double gain = 1)
    {
        var source = Source;
        // The silence before a delayed sound adds nothing, so only its samples are added.
        for (var done = 0; done < source.Length; )
        {
            var at = (start + _delay + done) % buffer.Length;
            var count = Math.Min(source.Length - done, buffer.Length - at);
            var target = buffer.AsSpan(at, count);
            if (_gain is { } own)
                Add(source, done, target, count, own, (float)gain);
            else
                Add(source, done, target, count, (float)gain);
            done += count;
        }
    }

    private static void Add(float[] source, int from, Span<float> target, int count, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
        {
            var sum = new Vector<float>(target[i..]) + new Vector<float>(source, from + i) * gain;
            sum.CopyTo(target[i..]);
        }
        for (; i < count; i++)
            target[i] += source[from + i] * gain;
    }

    // As a scaled copy first and then a gain where it is added: the same two roundings.
    private static void Add(float[] source, int from, Span<float> target, int count, float own, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
        {
            var sum = new Vector<float>(target[i..]) + new Vector<float>(source, from + i) * own * gain;
            sum.CopyTo(target[i..]);
        }
        for (; i < count; i++)
            target[i] += source[from + i] * own * gain;
    }
}
