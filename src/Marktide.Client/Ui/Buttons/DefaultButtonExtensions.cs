namespace Marktide.Client.Ui;

public static class DefaultButtonExtensions
{
    /// <summary>Disables the button and turns its own image grey, or undoes both.</summary>
    public static void SetLocked(this DefaultButton button, bool isLocked) => button.Node.SetLocked(isLocked);
}
