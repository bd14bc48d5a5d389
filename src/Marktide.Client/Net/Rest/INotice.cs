namespace Marktide.Client;

/// <summary>A notice on screen, as the layers below the interface hold it.</summary>
public interface INotice
{
    /// <summary>How long a notice stays, in seconds, as the requests below the interface ask for it.</summary>
    const float DURATION_SHORT = 1;
    const float DURATION_NORMAL = 3;
    const float DURATION_LONG = 5;

    /// <summary>Until something hides it.</summary>
    const float DURATION_INFINITE = float.MaxValue;

    /// <summary>Safe on a notice that has already gone.</summary>
    void Hide();
}
