/*
 * Shows one building's picture and name over a background whose path the caller picks, which is
 * how the raid row colours it by direction. BindViews must find the three views before FillContent
 * writes to them.
 */
namespace Marktide.Client.Meta;

/// <summary>A building that a raid hit.</summary>
public sealed class AttackBuildingItemLayout : BaseController
{
    public const string PATH = "Gui/AttackHistory/AttackBuildingItemLayout";

    private Image imageBackground = null!;
    private Image imageBuildingType = null!;
    private Label textBuildingTypeName = null!;

    public void FillContent(BuildingAttackDetail detail, string background)
    {
        imageBackground.Sprite = Resources.Sprite(background);
        imageBuildingType.Sprite = detail.GetBuildingImagePath();
        textBuildingTypeName.Text = detail.GetBuildingName();
    }

    protected override void BindViews()
    {
        base.BindViews();
        imageBackground = Require<Image>("imageBackground");
        imageBuildingType = Require<Image>("imageBuildingType");
        textBuildingTypeName = Require<Label>("textBuildingTypeName");
    }
}
