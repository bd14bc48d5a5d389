namespace Marktide.Client.Business;

/// <summary>Every shop place that the headquarters can come to hold, built or not.</summary>
public sealed class HQBusinessLayout : HQPlacesLayout
{
    // The places are those of the headquarters' thirteenth level, which allows the most.
    private const int PLACES_LEVEL_INDEX = 12;

    private bool mIsStarted;

    protected override string ListName => "businessListContainer";
    protected override string ProductListName => "businessProductListContainer";

    public void FillBusinessProduct(CheckBuilding building) => FillProducts(building);

    public void FillBuildingList()
    {
        var levels = Config.Deserialize().GetBuildingTypeConfig(BuildingType.CENTRAL)?.levels ?? [];
        var record = levels.Count == 0 ? null : levels[Math.Min(PLACES_LEVEL_INDEX, levels.Count - 1)];
        List<CheckBuilding> places = [];
        foreach (var required in record?.typeCount.Where(required => required.IsSellerBuilding()) ?? [])
        {
            for (var row = 1; row <= required.count; row++)
            {
                var building = CityBuildings.sAll.Find(building =>
                    building.type == required.type && building.rowNumber == row
                );
                places.Add(
                    new()
                    {
                        id = building?.id ?? 0,
                        type = required.type,
                        level = building?.level ?? 0,
                        isBusiness = true,
                        isSetup = building != null,
                        rowNumber = row,
                    }
                );
            }
        }
        FillPlaces(places);
    }

    protected override void FillPlaceProducts(CheckBuilding building) => FillBusinessProduct(building);

    protected override void OnResume()
    {
        base.OnResume();
        // The first resume comes with the start, just after the activation has filled the list.
        if (mIsStarted)
            FillBuildingList();
        mIsStarted = true;
    }

    // New shops and newly opened products show on every opening, not only after a return to the foreground.
    protected override void OnActivated()
    {
        base.OnActivated();
        FillBuildingList();
    }
}
