using Marktide.Client.Meta.Registration;
using static Marktide.Client.City.Tutorials.GuideStages;

namespace Marktide.Client.City.Tutorials;

/// <summary>Back from the first raid: the headquarters, then the name the player is known by, which ends it all.</summary>
internal static class HomeAgainTutorial
{
    public const string NAME = "HomeAgain";

    public static Tutorial Build() =>
        new(
            NAME,
            Building("FocusCentral", "TUTORIAL_DIALOG_21", () => MapController.sInstance.PrepareCentralClick()),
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
