namespace Marktide.Client.Meta;

/// <summary>The place of the clan dialog's tab header; the dialog itself shows and hides the tabs.</summary>
public sealed class ClanTabLayout : BaseBehavior;
