/*
 * Finds tutorials and stages by exact name; the first match wins, and a name without one throws.
 */
namespace Marktide.Client;

public static class TutorialExtensions
{
    public static Tutorial GetTutorialByName(this TutorialManager manager, string name) =>
        manager.Tutorials.First(tutorial => tutorial.Name == name);

    public static TutorialStage GetStageByName(this Tutorial tutorial, string name) =>
        tutorial.Stages.First(stage => stage.Name == name);
}
