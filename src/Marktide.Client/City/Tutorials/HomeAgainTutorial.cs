using Marktide.Client.Meta;
using static Marktide.Client.City.GuideStages;

namespace Marktide.Client.City;

/// <summary>Back from the first raid: the headquarters, then the name the player is known by, which ends it all.</summary>
internal static class HomeAgainTutorial
{
    public const string NAME = "HomeAgain";

    public static Tutorial Build() =>
        new(
            NAME,
            Building(
                    "FocusCentral",
                    "TUTORIAL_DIALOG_21",
                    () =>
                    {
                        CameraManager.instance.FocusCenter();
                        MapController.sInstance.PrepareCentralClick();
                    }
                )
                .AsCheckpoint(),
            // A new city cannot grow its headquarters yet: the guide shows what the next level waits for.
            new TutorialStage("CentralRequirements")
            {
                Arrow = new ArrowSettings { FindTarget = () => Stage.Find("TaskInfoLayout") },
                Popup = new PopupSettings("TUTORIAL_CENTRAL_NEXT_LEVEL", OK),
            },
            Point("CloseCentral", "btnClose", isClickEnding: true),
            Say("ChooseName", "TUTORIAL_DIALOG_22"),
            // The name dialog does not move the tutorial on when it opens; choosing the name does.
            On(
                "Register",
                () => RegisterDialog.sNameChosen,
                onPlay: () =>
                {
                    Map2dActivity.sInstance.ShowPushNotificationPermissionPopup();
                    RegisterDialog.OpenDialog();
                }
            )
        );
}
