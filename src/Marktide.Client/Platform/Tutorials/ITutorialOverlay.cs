namespace Marktide.Client;

/// <summary>
/// Draws a stage's arrow and popup for the tutorial manager. The interface layer registers its overlay when a scene
/// is created, before any tutorial can play.
/// </summary>
public interface ITutorialOverlay
{
    static ITutorialOverlay? sCurrent;

    /// <summary>Shows the arrow under the parent and returns what removes it.</summary>
    Action ShowArrow(ArrowSettings settings, Node parent);

    /// <summary>Shows the stage's popup under the parent and returns what closes it.</summary>
    Action ShowPopup(TutorialStage stage, Node parent, Action onContinue);
}
