using static Marktide.Client.City.GuideStages;

namespace Marktide.Client.City;

/// <summary>
/// The first visit of the player's own city: a shop, a boutique built and stocked, customers, an advert and the first
/// defence. Most stages are moved on by the dialogs, widgets and replies they lead to.
/// </summary>
internal static class HomeTutorial
{
    public const string NAME = "Home";

    /// <summary>
    /// Where a guide that was left with the boutique still being built goes on: the boutique's dialog, as it opens,
    /// moves it on to finishing the building.
    /// </summary>
    public const string WAIT_BOUTIQUE = "WaitBoutique";

    /// <summary>The stage before the boutique's staff, which its dialog's opening passes.</summary>
    public const string BEFORE_STAFF = "ConfirmAutomaticPurchase";

    /// <summary>The first stage after the boutique is built, stocked and staffed.</summary>
    public const string AFTER_BOUTIQUE = "FocusCafe";

    public static Tutorial Build() =>
        new(
            NAME,
            Wait("WaitCurtain"),
            Say("Welcome", "TUTORIAL_DIALOG_1", () => Camera.FocusCenter()),
            Building(
                "FocusMarket",
                "TUTORIAL_DIALOG_2",
                () =>
                {
                    Camera.FocusMarket();
                    Map.PrepareMarketClick();
                }
            ),
            Point("CloseMarket", "btnClose", "TUTORIAL_DIALOG_3", isClickEnding: true),
            Point("OpenBuild", "btnBuild", "TUTORIAL_DIALOG_4"),
            Point("PickBoutique", BoutiqueItem, isClickEnding: true),
            new TutorialStage("FocusSetupClothesConfirm")
            {
                Arrow = new ArrowSettings(),
                Popup = new PopupSettings("TUTORIAL_DIALOG_5"),
                Trigger = TutorialTrigger.OnClick(),
                OnPlay = () => Map.PrepareClothesSetupConfirmClick(),
            },
            Wait(WAIT_BOUTIQUE),
            Point("FinishNow", "btnFinishNow", "TUTORIAL_DIALOG_6"),
            Point("ConfirmFinishNow", "btnConfirm"),
            Point("EmptySlot", "btnAddProduct", "TUTORIAL_DIALOG_7"),
            Point("PickProduct", "ProductTypeItemLayout"),
            Point("BuyStock", "btnBuy", "TUTORIAL_DIALOG_8"),
            Point("AutomaticPurchase", "btnActivateAutomaticPurchase", "TUTORIAL_DIALOG_9"),
            Point(BEFORE_STAFF, "btnConfirm"),
            Point("StaffTab", "btnTabEmployee", "TUTORIAL_DIALOG_10", isClickEnding: true),
            Point("Hire", "btnSetupUpgrade"),
            Point("ConfirmHire", "btnUpgrade"),
            Point("CloseBoutique", "btnClose", isClickEnding: true),
            Building(
                    AFTER_BOUTIQUE,
                    "TUTORIAL_DIALOG_11",
                    () =>
                    {
                        Camera.FocusCafe();
                        Map.PrepareCafeClick();
                    }
                )
                .AsCheckpoint(),
            Building(
                "FocusBoutique",
                "TUTORIAL_DIALOG_12",
                () =>
                {
                    BuildingFocus.On(BuildingType.BOUTIQUE);
                    Map.PrepareBoutiqueClick();
                }
            ),
            Point("AdvertTab", "btnTabAdvertisement", isClickEnding: true),
            Point("StartAdvert", "btnStart", "TUTORIAL_DIALOG_13"),
            // Closing the dialog hides the advert's timer, which passes over the stage after this one.
            Point("CloseAdvert", "btnClose"),
            Wait("AdvertTimerHidden"),
            On(
                    "Tramps",
                    () => Map2dActivity.sInstance.raid.detectCamera,
                    "TUTORIAL_DIALOG_14",
                    () =>
                    {
                        Camera.FocusTramps();
                        Map2dActivity.sInstance.raid.PrepareCoppersForTutorial();
                        Map2dActivity.sInstance.raid.SpawnTramps();
                    },
                    MiddleTramp
                )
                .AsCheckpoint(),
            // The guide points out the tramps, coming and halted, and so stands clear of them.
            new TutorialStage("Coppers")
            {
                Arrow = new ArrowSettings { FindTarget = MiddleTramp },
                Popup = new PopupSettings("TUTORIAL_DIALOG_15", OK),
                OnPlay = () => Map2dActivity.sInstance.raid.SetHeroesMovable(false),
            },
            On(
                "WatchCoppers",
                () => Map2dActivity.sInstance.raid.tutorialTrampsDestroyed,
                onPlay: () => Map2dActivity.sInstance.raid.SetHeroesMovable(true)
            ),
            Point("OpenFight", "btnFight", "TUTORIAL_DIALOG_16").AsCheckpoint(),
            Point("SabotageTab", "btnSabotageTab", "TUTORIAL_DIALOG_17", isClickEnding: true),
            // The raid's start stops the tutorial.
            Point("FirstRival", "layoutButton")
        );

    private static CameraManager Camera => CameraManager.instance;

    private static MapController Map => MapController.sInstance;

    private static Node? MiddleTramp() => Map2dActivity.sInstance.raid.MiddleTramp();

    private static Node? BoutiqueItem() =>
        Stage
            .FindAll<BusinessTypeItemLayout>()
            .FirstOrDefault(item => item.BuildingTypeId == (int)BuildingType.BOUTIQUE)
            ?.Node;
}
