namespace Marktide.Client;

public sealed class Tutorial(string name, params IEnumerable<TutorialStage> stages)
{
    /// <summary>Raised when the last stage is passed. Not when the tutorial is stopped.</summary>
    public event Action<Tutorial>? Ended;

    public string Name => name;
    public List<TutorialStage> Stages { get; } = [.. stages];

    internal void End() => Ended?.Invoke(this);
}
