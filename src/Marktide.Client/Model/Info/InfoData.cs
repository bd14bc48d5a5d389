namespace Marktide.Client;

/// <summary>A help text with its title.</summary>
public sealed class InfoData(string title, string description)
{
    public string infoTitle = title;
    public string infoDesc = description;

    public InfoData(InfoDataType type)
        : this(type.GetTitle(), type.GetDesc()) { }
}
