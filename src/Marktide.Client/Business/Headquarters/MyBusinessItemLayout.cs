/*
 * Draws one place of the headquarters' lists and reports taps on it. HQPlacesLayout sets mListener
 * and then calls FillContent, which stores the place that a later OnClick hands back to that
 * listener.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>A place in the headquarters' lists. A tap shows the products of its building; an empty place is locked.</summary>
public sealed class MyBusinessItemLayout : BaseController, DefaultButton.OnClickListener
{
    private const string SPRITE_EMPTY = "Image/HQ/hq_requirements_building";
    private const string SPRITE_BUILT = "Image/HQ/hq_requirements_building_check";

    public IMyBusinessItemLayoutListener? mListener;

    private Label tvLevel = null!;
    private Image imgBuilding = null!;
    private Image imgBg = null!;
    private DefaultButton btnSelect = null!;
    private CheckBuilding? mCheckBuilding;

    public interface IMyBusinessItemLayoutListener
    {
        void OnItemSelected(MyBusinessItemLayout layout, CheckBuilding building);
    }

    public void SetListener(IMyBusinessItemLayoutListener listener) => mListener = listener;

    public void FillContent(CheckBuilding building)
    {
        mCheckBuilding = building;
        // The picture is that of level 1 whatever the building's level, so an empty place at level
        // 0 has one too.
        imgBuilding.Sprite = BuildingTypeHelper.GetBuildingTypeById(building.type).GetSpriteOfLevel(1);
        // The label's parent is switched, not the label, so what surrounds the text disappears
        // with it.
        tvLevel.Node.Parent!.Active = building.isSetup;
        tvLevel.Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            "{[LEVEL]}",
            building.level.ToString(CultureInfo.InvariantCulture)
        );
        imgBg.Sprite = Resources.Sprite(building.isSetup ? SPRITE_BUILT : SPRITE_EMPTY);
        // Both images let the pointer through on an empty place, so that a tap does not select it.
        imgBuilding.CatchesPointer = building.isSetup;
        imgBg.CatchesPointer = building.isSetup;
        // Set in both cases, so a row refilled from an empty place to a built one is unlocked
        // again.
        Node.SetLockedRecursive(!building.isSetup);
    }

    public void OnClick(DefaultButton v)
    {
        // A tap before the first fill, or with no listener set, does nothing.
        if (v == btnSelect && mCheckBuilding != null)
            mListener?.OnItemSelected(this, mCheckBuilding);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvLevel = Require<Label>("tvLevel");
        imgBuilding = Require<Image>("imgBuilding");
        // The background and the button sit on the row's own node, so they are fetched from it by
        // type and not by name.
        imgBg = Node.Require<Image>();
        btnSelect = Node.Require<DefaultButton>();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnSelect.SetOnClickListener(this);
    }
}
