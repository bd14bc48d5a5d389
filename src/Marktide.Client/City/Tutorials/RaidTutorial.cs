using Marktide.Client.City.Raid;
using Marktide.Client.Ui.Battle;
using static Marktide.Client.City.Tutorials.GuideStages;

namespace Marktide.Client.City.Tutorials;

/// <summary>The first raid, on the rival that the tutorial always meets: one weak market and the Skinnies.</summary>
internal static class RaidTutorial
{
    public const string NAME = "FirstRaid";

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
            On("FreeGround", () => Stage.FindAll<EnemySpawnController>()[0].onSabotageSpawnedCharacter)
        );

    private static Node? SkinniesCard() =>
        Stage
            .FindAll<BattleCardItemLayout>()
            .FirstOrDefault(card => card.GetBattleCardType() == BattleCardType.Skinnies)
            ?.Node;
}
