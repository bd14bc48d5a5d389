namespace Marktide.Client.Ui;

/// <summary>Marks a paged area in a view template; the paging itself is the scroll view's.</summary>
public sealed class PagerLayout : Component;
