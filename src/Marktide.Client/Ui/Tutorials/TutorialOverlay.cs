namespace Marktide.Client.Ui;

/// <summary>The tutorial's arrows and popups, drawn with the view kit.</summary>
public sealed class TutorialOverlay : ITutorialOverlay
{
    public Action ShowArrow(ArrowSettings settings, Node parent) => TutorialArrow.Show(settings, parent).Node.Destroy;

    public Action ShowPopup(TutorialStage stage, Node parent, Action onContinue) =>
        TutorialPopupText.Show(stage, parent, onContinue).Close;
}
