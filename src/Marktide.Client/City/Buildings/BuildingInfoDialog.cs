/*
 * Shows a plain card for one building. OpenDialog stores the building on the dialog and then opens
 * it; OnActivated fills the named labels and the picture from that record, and the close button
 * starts the hide animation. The card is filled on activation, so later changes to the record do
 * not reach an open card by themselves.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>The card of a building whose kind has no dialog of its own: its picture, name, level and state.</summary>
public sealed class BuildingInfoDialog : BaseDialog, DefaultButton.OnClickListener
{
    private Building? mBuilding;

    public static void OpenDialog(Building building)
    {
        var dialog = DialogManager.Require<BuildingInfoDialog>();
        // The building must be set before Open, because OnActivated reads it to fill the card.
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void OnClick(DefaultButton v) => StartHideAnimation();

    protected override void SetListeners()
    {
        base.SetListeners();
        Require<DefaultButton>("btnClose").SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // With no building set, the labels and picture keep what they had.
        if (mBuilding is not { } building)
            return;
        Require<Label>("tvTitle").Text = building.GetName(true);
        Require<Image>("imgBuilding").Sprite = building.buildingType.GetSpriteOfLevel(building.level);
        Require<Label>("tvLevel").Text = LocalizedTerms.GENERAL_LEVEL_FULL_TEXT.Replace(
            "{[LEVEL]}",
            building.level.ToString()
        );
        Require<Label>("tvState").Text = Terms.Get(StateTerm(building));
    }

    /// <summary>
    /// The first match wins, so the order is a ranking. A building both attacked and under upgrade
    /// reads as upgrading, and a decoration that is not working reads as a decoration and not as
    /// stopped.
    /// </summary>
    private static string StateTerm(Building building) =>
        building switch
        {
            { beingUpgraded: true } => "BUILDING_INFO_UPGRADING",
            _ when building.IsAttacked() => "BUILDING_INFO_ATTACKED",
            { isDecoration: true } => "BUILDING_INFO_DECORATION",
            { isWorking: false } => "BUILDING_INFO_STOPPED",
            _ => "BUILDING_INFO_WORKING",
        };

    /// <summary>
    /// The names given to the parts here are the ones OnActivated looks up, so the two must change
    /// together.
    /// </summary>
    [PlacedDialog(typeof(BuildingInfoDialog))]
    internal static Node Build() =>
        Popup(
            new BuildingInfoDialog(),
            820,
            TitleBar("info", Text("tvTitle", Theme.Title)),
            Row(
                    32,
                    Picture("imgBuilding").Size(300, 300),
                    Column(
                            18,
                            Text("tvLevel", Theme.Heading).Left(),
                            Caption("BUILDING_INFO_STATE", Theme.Note).Left(),
                            Text("tvState", Theme.Strong).Left().Wrap()
                        )
                        .Justify(Align.Center)
                        .Grow()
                )
                .Pad(16)
        );
}
