/*
 * Builds the two-stage guide to defence: the camera centres and the arrow marks a defence building
 * until OK is pressed, then a click on the fight button ends it. MainTutorials.Battle wraps the
 * result in a manager of its own.
 */
using static Marktide.Client.City.GuideStages;

namespace Marktide.Client.City;

/// <summary>Shown once, when the headquarters reaches the level at which the defence building opens.</summary>
internal static class BattleTutorial
{
    public const string NAME = "FirstBattle";

    public static Tutorial Build()
    {
        var tutorial = new Tutorial(
            NAME,
            new TutorialStage("DefenceBase")
            {
                Arrow = new ArrowSettings { FindTarget = DefenceBase },
                Popup = new PopupSettings("TUTORIAL_DIALOG_23", OK),
                OnPlay = () => CameraManager.instance.FocusCenter(),
            },
            Point("OpenFight", "btnFight", "TUTORIAL_DIALOG_24", isClickEnding: true)
        );
        // Runs beside the handler that MainTutorials.Battle adds, which disables the manager.
        tutorial.Ended += _ => PreferenceHelper.SetBattleTutorialCompleted();
        return tutorial;
    }

    /// <summary>
    /// Null while the map holds no defence building.
    /// </summary>
    private static Node? DefenceBase() =>
        MapController
            .sInstance.GetBuildings()
            .Values.FirstOrDefault(view => view.GetBuildingType() == BuildingType.DEFENCE)
            ?.CenterPoint;
}
