namespace Marktide.Client;

/// <summary>What the guide says, as names of terms.</summary>
/// <param name="ButtonTerm">With one, the popup has a button that ends the stage, and nothing behind it can be tapped.</param>
public sealed record PopupSettings(string MessageTerm, string? ButtonTerm = null, string? TitleTerm = null)
{
    /// <summary>The canvas that the popup is put under; with none, it goes under its manager.</summary>
    public Canvas? TargetCanvas { get; set; }
}
