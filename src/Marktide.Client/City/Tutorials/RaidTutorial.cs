using Marktide.Client.Combat;
using static Marktide.Client.City.GuideStages;

namespace Marktide.Client.City;

/// <summary>The first raid, on the rival that the tutorial always meets: one weak market and the Skinnies.</summary>
internal static class RaidTutorial
{
    public const string NAME = "FirstRaid";
    public const string GO_HOME = "GoHome";

    private static readonly TutorialTrigger _spawned = new() { Type = TriggerType.InvokedEvent };

    public static Tutorial Build() =>
        new(
            NAME,
            Wait("WaitCurtain"),
            Say("RivalCity", "TUTORIAL_DIALOG_18", () => CameraManager.instance.FocusSabotageRivalMap()),
            Building(
                "FocusMarket",
                "TUTORIAL_DIALOG_19",
                () =>
                {
                    CameraManager.instance.FocusMarket();
                    MapController.sInstance.PrepareMarketClick();
                }
            ),
            // Pressing a card that can be played moves the tutorial on.
            Point("SkinniesCard", SkinniesCard, "TUTORIAL_DIALOG_20"),
            new TutorialStage("FreeGround")
            {
                Arrow = new ArrowSettings { FindTarget = FreeGroundSpot.Find },
                Popup = new PopupSettings("TUTORIAL_DIALOG_20"),
                Trigger = _spawned,
                OnPlay = () => _spawned.Event = Map2dActivity.sInstance.raid.unitSetDown,
                OnExit = FreeGroundSpot.Forget,
            },
            // The Skinnies loot the market on their own; the result then takes the player home.
            Point(GO_HOME, "btnComplete", isClickEnding: true)
        );

    /// <summary>A raid that ended before the player deployed leaves the card and the ground with nothing to ask.</summary>
    public static void OnRaidEnded()
    {
        if (Map2dActivity.GetActiveTutorialManager() is { } manager && manager.ActiveTutorialIndex == Index(manager))
            manager.SkipTo(GO_HOME);
    }

    private static int Index(TutorialManager manager) => manager.Tutorials.FindIndex(tutorial => tutorial.Name == NAME);

    private static Node? SkinniesCard() =>
        Stage
            .FindAll<BattleCardItemLayout>()
            .FirstOrDefault(card => card.GetBattleCardType() == BattleCardType.Skinnies)
            ?.Node;
}
