using System.Globalization;

namespace Marktide.Client.Business;

/// <summary>One open requirement: a building type, how many of it stand against how many are needed, and at what level.</summary>
public sealed class TaskItemLayout : BaseController
{
    private Label tvName = null!;
    private Label tvAmount = null!;
    private Image imgBuilding = null!;
    private Label tvMinLevel = null!;

    /// <param name="requiredLevel">-1 when no level is asked.</param>
    public void FillContent(int requiredType, int requiredCount, int requiredLevel)
    {
        var type = BuildingTypeHelper.GetBuildingTypeById(requiredType);
        tvName.Text = type.GetBuildingName(upper: false);
        imgBuilding.Sprite = type.GetSpriteOfLevel(1);
        tvMinLevel.Node.Parent!.Active = requiredLevel != -1;
        tvMinLevel.Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            "{[LEVEL]}",
            requiredLevel.ToString(CultureInfo.InvariantCulture)
        );
        var have = CentralTasks.CountOf(requiredType, requiredLevel, CityBuildings.sAll);
        tvAmount.Text = $"{have}/{requiredCount}";
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvName = Require<Label>("tvBuildingName");
        tvAmount = Require<Label>("tvAmount");
        imgBuilding = Require<Image>("imgBuilding");
        tvMinLevel = Require<Label>("tvMinLevel");
    }
}
