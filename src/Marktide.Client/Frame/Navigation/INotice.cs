namespace Marktide.Client;

/// <summary>A notice on screen, as the layers below the interface hold it.</summary>
public interface INotice
{
    /// <summary>Safe on a notice that has already gone.</summary>
    void Hide();
}
