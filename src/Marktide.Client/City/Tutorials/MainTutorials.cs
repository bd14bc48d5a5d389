namespace Marktide.Client.City;

/// <summary>The map's tutorial managers, in the order the map starts them by index.</summary>
public static class MainTutorials
{
    public static TutorialManager Main()
    {
        var manager = new TutorialManager(HomeTutorial.Build(), RaidTutorial.Build(), HomeAgainTutorial.Build());
        // Left enabled, the manager would keep Back from closing dialogs.
        manager.Tutorials[^1].Ended += _ => manager.Enabled = false;
        return manager;
    }

    public static TutorialManager Battle()
    {
        var manager = new TutorialManager(BattleTutorial.Build());
        manager.Tutorials[0].Ended += _ => manager.Enabled = false;
        return manager;
    }
}
