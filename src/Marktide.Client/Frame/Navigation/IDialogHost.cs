namespace Marktide.Client;

/// <summary>
/// The dialogs and notices as the layers below the interface reach them. Each scene's dialog manager registers
/// itself as the current host when its scene is created, before anything in the scene starts.
/// </summary>
public interface IDialogHost
{
    static IDialogHost? sCurrent;

    bool IsProgressShown { get; }

    void ShowProgress(string message);

    void HideProgress();

    /// <summary>Gives the Back key to the top alert that can be declined, else to the top dialog. False when neither takes it.</summary>
    bool RouteBackKey();

    /// <summary>Shows a notice at the foot of the screen for the given time, or its own.</summary>
    INotice ShowNotice(string text, float? duration = null);
}
