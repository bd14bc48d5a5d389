namespace Marktide.Client.Ui;

/// <summary>Routines for a list that has just been filled. They wait until its old rows have left the layout.</summary>
public static class ScrollRectExtensions
{
    public static IEnumerable<Wait> ScrollToTop(this ScrollView view) => ScrollTo(view, share: 0);

    public static IEnumerable<Wait> ScrollToLeft(this ScrollView view) => ScrollTo(view, share: 0);

    public static IEnumerable<Wait> ScrollToBottom(this ScrollView view) => ScrollTo(view, share: 1);

    private static IEnumerable<Wait> ScrollTo(ScrollView view, float share)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        view.Position = view.Range * share;
    }
}
