namespace Marktide.Client.Tests.Driver;

// A view is named by a path such as "ShopDialog/btnClose": each name lies anywhere below the one before it, and
// "(Clone)" is left out. Only active views count.
public sealed partial class GameDriver
{
    /// <summary>Every view of a path, in tree order.</summary>
    public List<Node> Views(string path)
    {
        IEnumerable<Node> scope = Stage.Roots.SelectMany(ActiveSubtree);
        List<Node> found = [];
        foreach (var name in path.Split('/'))
        {
            found = [.. scope.Where(node => node.Name == name || node.Name == name + "(Clone)").Distinct()];
            scope = found.SelectMany(node => node.Children).SelectMany(ActiveSubtree);
        }
        return found;
    }

    /// <summary>Waits for a view to show.</summary>
    public Node View(string path, int index = 0)
    {
        WaitUntil(() => Views(path).Count > index, what: $"{path} [{index}] to show");
        return Views(path)[index];
    }

    public T View<T>(string path, int index = 0)
        where T : class => View(path, index).Require<T>();

    public bool IsShown(string path) => Views(path).Count > 0;

    public void ExpectShown(string path, float seconds = Patience) =>
        WaitUntil(() => IsShown(path), seconds, $"{path} to show");

    public void ExpectGone(string path, float seconds = Patience) =>
        WaitUntil(() => !IsShown(path), seconds, $"{path} to go");

    /// <summary>Lets time pass, and gives where each icon that flew from the manager in that time ended its flight.</summary>
    public List<Vector3> Landings(HeaderAnimationManager manager, float seconds)
    {
        Dictionary<Node, Vector3> flying = [];
        List<Vector3> landed = [];
        for (var end = World.Clock.GetUtcNow() + TimeSpan.FromSeconds(seconds); World.Clock.GetUtcNow() < end; )
        {
            foreach (var icon in manager.Node.Children)
            {
                if (icon.Active)
                    flying[icon] = icon.Position;
                else if (flying.Remove(icon, out var last))
                    landed.Add(last);
            }
            Frame();
        }
        return landed;
    }

    /// <summary>Asserts that icons flew and that each of them ended its flight on the view.</summary>
    public void ExpectLandingsOn(List<Vector3> landings, Node view, int count)
    {
        Assert.Equal(count, landings.Count);
        // The last frame of a flight is one step short of its end, and the quickest step is about a tenth of the screen.
        var near = Screen.Height * 0.1f;
        Assert.All(landings, landing => Assert.InRange(Vector3.Distance(landing, view.Position), 0, near));
    }

    /// <summary>What the labels at and below a path read.</summary>
    public List<string> Texts(string path) => [.. Views(path).SelectMany(Texts)];

    public List<string> Texts(Node view) => [.. Labels(view).Select(label => label.PlainText)];

    /// <summary>Waits until some label at or below a path reads exactly so, trailing blanks aside.</summary>
    public void ExpectText(string path, string text, float seconds = Patience)
    {
        if (!Eventually(() => Texts(path).Any(shown => shown.TrimEnd() == text.TrimEnd()), seconds))
            Assert.Fail($"{path} does not read \"{text}\" but: {string.Join(" | ", Texts(path))}");
    }

    /// <summary>
    /// Saves artifacts/screens/<paramref name="name"/>.png, after letting pop-ins end. Fails for a text that does not fit
    /// its place or that shows a placeholder.
    /// </summary>
    public void Screenshot(string name, float afterSeconds = 0.25f)
    {
        Wait(afterSeconds);
        Host.SavePicture(Artifacts.Screen(name));
        ThrowLoggedErrors();
        var broken = Stage
            .Roots.SelectMany(Labels)
            .Where(label => label.Overflows || label.Text.Contains("{[", StringComparison.Ordinal))
            .ToList();
        if (broken.Count > 0)
            Assert.Fail(
                $"Broken texts in {name}:\n{string.Join('\n', broken.Select(label => $"{label.Node}: \"{label.Text}\""))}"
            );
    }

    private static IEnumerable<Node> ActiveSubtree(Node root) => root.Subtree().Where(node => node.IsActiveInTree);

    private static IEnumerable<Label> Labels(Node root) =>
        ActiveSubtree(root)
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label is { Enabled: true, Text: not "" });
}
