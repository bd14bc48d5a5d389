/*
 * Aims tutorial stages at views from mBuildingInstances by setting each stage's arrow target and
 * trigger. The building methods share PrepareBuildingTutorialFocusClick, and OnBuildingTap later
 * invokes the event that it stores. Stages keep hold of the view they were given, so they need
 * preparing again once Place has rebuilt the views.
 */
namespace Marktide.Client.City;

// Points the main tutorial's stages at the buildings of the map, which exist only once the map has loaded.
public sealed partial class MapController
{
    /// <summary>
    /// The event is wired only in a raid, as OnBuildingTap invokes it for a market only when the
    /// tap is an attack.
    /// </summary>
    public void PrepareMarketClick() =>
        PrepareBuildingTutorialFocusClick("FocusMarket", BuildingType.MARKET, Map2dActivity.isAttackMode);

    public void PrepareBoutiqueClick() =>
        PrepareBuildingTutorialFocusClick("FocusBoutique", BuildingType.BOUTIQUE, false);

    public void PrepareCentralClick() => PrepareBuildingTutorialFocusClick("FocusCentral", BuildingType.CENTRAL, false);

    public void PrepareCafeClick() => PrepareBuildingTutorialFocusClick("FocusCafe", BuildingType.CAFE, true);

    public void PrepareClothesSetupConfirmClick()
    {
        if (
            Map2dActivity.sMainTutorialManager is not { } manager
            || FirstView(BuildingType.BOUTIQUE) is not { } boutique
        )
            return;
        var confirm = boutique.GetSetupButtons().GetConfirmButton();
        // Searches the stages of all tutorials, not just the tutorial that the current mode
        // selects.
        foreach (var stage in manager.Tutorials.SelectMany(tutorial => tutorial.Stages))
        {
            if (stage.Name != "FocusSetupClothesConfirm")
                continue;
            stage.Arrow?.Target = confirm.Node;
            stage.Trigger.Button = confirm;
        }
    }

    public void PrepareBuildingTutorialFocusClick(string stageName, BuildingType buildingType, bool isEventEnable)
    {
        // A finished sabotage tutorial wins over attack mode, so a raid after it uses index 2, not
        // 1. An index beyond the list gives null, and nothing is prepared.
        var index =
            Map2dActivity.isSabotageTutorialFinished ? 2
            : Map2dActivity.isAttackMode ? 1
            : 0;
        if (Map2dActivity.sMainTutorialManager?.Tutorials.ElementAtOrDefault(index) is not { } tutorial)
            return;
        if (FirstView(buildingType) is not { } view)
            return;
        foreach (var stage in tutorial.Stages.Where(stage => stage.Name == stageName))
        {
            stage.Arrow?.Target = view.CenterPoint;
            stage.Trigger = new TutorialTrigger
            {
                Type = TriggerType.InvokedEvent,
                ActivationDelay = 0,
                Event = isEventEnable ? view.tutorialClickEvent : null,
            };
        }
    }

    private Building2dController? FirstView(BuildingType type) =>
        mBuildingInstances.Values.FirstOrDefault(view => view.GetBuildingType() == type);
}
