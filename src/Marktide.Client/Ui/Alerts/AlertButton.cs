namespace Marktide.Client.Ui;

/// <param name="IsCancel">Whether the button declines. Back presses that one.</param>
public sealed record AlertButton(string Text, Action OnClick, bool IsCancel = false)
{
    /// <summary>For an alert that the player cannot get past.</summary>
    public bool KeepsAlertOpen { get; init; }
}
