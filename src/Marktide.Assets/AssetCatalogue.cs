namespace Marktide.Assets;

/// <summary>
/// Serves every resource by path: the SVG files under Icons/, the term tables under Terms/, and what the asset packs
/// make in code. Nothing is made before it is asked for.
/// </summary>
public sealed class AssetCatalogue : IResourceSource
{
    private readonly Dictionary<string, Lazy<object>> _entries = [];
    private readonly HashSet<string> _madeLater = [];
    private readonly Lazy<Dictionary<string, IReadOnlyDictionary<string, string>>> _terms = new(TermFiles.Read);

    public AssetCatalogue()
    {
        var packs = typeof(AssetCatalogue)
            .Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAssignableTo(typeof(IAssetPack)));
        foreach (var pack in packs)
            ((IAssetPack)Activator.CreateInstance(pack)!).AddTo(this);
    }

    public IEnumerable<string> Paths => _entries.Keys;

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Terms => _terms.Value;

    public object? Find(string path) => _entries.GetValueOrDefault(path)?.Value;

    /// <summary>
    /// Synthesises the city's sounds on a thread of its own, so that no frame has to. The sounds of raids and battles
    /// are left for the client to have made while a fight is being prepared: made now, their music alone would take
    /// a hundred megabytes of passing garbage that the garbage collector then keeps committed for the rest of play.
    /// </summary>
    public Task WarmUp()
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            foreach (var (path, entry) in _entries)
            {
                if (!_madeLater.Contains(path))
                    _ = (entry.Value as AudioClip)?.Samples;
            }
            // Synthesis leaves far more garbage than sound. Collected now, behind the splash screen, it neither stays
            // resident nor brings on a collection of the oldest generation later, in the middle of play.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            done.SetResult();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
        return done.Task;
    }

    /// <summary>Serves a <see cref="Sprite"/>, an array of them (a folder), an <see cref="AudioClip"/> or a text.</summary>
    internal void Add(string path, Func<object> make, bool isWarmedUp = true)
    {
        _entries.Add(path, new Lazy<object>(make));
        if (!isWarmedUp)
            _madeLater.Add(path);
    }

    /// <summary>A picture of this catalogue, for art that is composed of other art.</summary>
    internal Sprite Picture(string path) => Find(path) as Sprite ?? throw new KeyNotFoundException(path);
}
