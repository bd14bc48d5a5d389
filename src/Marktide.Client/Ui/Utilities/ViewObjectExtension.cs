namespace Marktide.Client.Ui;

public static class ViewObjectExtension
{
    /// <summary>Turns the node's image grey and disables its button, or undoes both.</summary>
    public static void SetLocked(this Node view, bool isLocked)
    {
        view.Get<Image>()?.SetLocked(isLocked);
        view.Get<DefaultButton>()?.SetEnable(!isLocked);
    }

    public static void SetLockedRecursive(this Node view, bool isLocked)
    {
        view.SetLocked(isLocked);
        for (var i = 0; i < view.Children.Count; i++)
            view.Children[i].SetLockedRecursive(isLocked);
    }
}
