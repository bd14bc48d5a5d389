/*
 * Splices a screen's own tutorials into the map's sequence and moves that sequence on when they
 * end. Activation leads to PrepareTutorial, which inserts and starts them; OnTutorialEnded then
 * records the screen as done and starts whatever follows in the map's list. BaseActivity supplies
 * the active manager, and without one nothing is inserted.
 */
namespace Marktide.Client;

/// <summary>The base of every screen. One that has a child "TutorialManager" adds its tutorials to the map's.</summary>
public abstract class BaseController : BaseUtilityController
{
    private const string NO_END_EVENT_TAG = "TutorialNotEndEvent";

    protected TutorialManager? tutorialManager;

    private Tutorial? lastTutorial;

    protected override void BindViews()
    {
        base.BindViews();
        if (this is not BaseActivity)
            tutorialManager = Find<TutorialManager>("TutorialManager");
    }

    /// <summary>Unlike the other hooks, an override of this one replaces it.</summary>
    protected override void OnActivated()
    {
        if (tutorialManager != null)
            PrepareTutorial();
    }

    /// <summary>Inserts this screen's tutorials after the map's current one, and starts the first of them.</summary>
    protected virtual void PrepareTutorial()
    {
        if (tutorialManager is not { } own || BaseActivity.GetActiveTutorialManager() is not { } active)
            return;
        foreach (var tutorial in own.Tutorials)
        {
            DrawOnMap(tutorial);
            // With this tag on the manager's node the tutorials are still inserted, but
            // OnTutorialEnded is not attached to them.
            if (own.Node.Tag == NO_END_EVENT_TAG)
                continue;
            // Removing first keeps a single subscription when PrepareTutorial runs again for the
            // same tutorial.
            tutorial.Ended -= OnTutorialEnded;
            tutorial.Ended += OnTutorialEnded;
        }
        // With the map at index 2, two tutorials land at 3 and 4, the old 3 moves to 5, and 3
        // starts.
        var first = active.ActiveTutorialIndex + 1;
        active.Tutorials.InsertRange(first, own.Tutorials);
        own.BindStageHandlers(OnPopupModulePlay, OnPopupModuleExit);
        lastTutorial = own.Tutorials.LastOrDefault();
        active.StartTutorial(first);
    }

    protected virtual void OnTutorialEnded(Tutorial tutorial)
    {
        if (tutorial.Name != lastTutorial?.Name)
            return;
        PreferenceHelper.SetTutorialPage(Node.Name, true);
        // IndexOf gives -1 when the manager that is now active does not hold this tutorial; then
        // nothing is started.
        if (
            BaseActivity.GetActiveTutorialManager() is { } active
            && active.Tutorials.IndexOf(tutorial) is >= 0 and var index
        )
            active.StartTutorial(index + 1);
    }

    protected virtual void OnPopupModulePlay(TutorialStage stage) { }

    protected virtual void OnPopupModuleExit(TutorialStage stage) { }

    private static void DrawOnMap(Tutorial tutorial)
    {
        foreach (var stage in tutorial.Stages)
        {
            stage.Arrow?.TargetCanvas = BaseActivity.sFirstCanvas;
            stage.Popup?.TargetCanvas = BaseActivity.sFirstCanvas;
        }
    }
}
