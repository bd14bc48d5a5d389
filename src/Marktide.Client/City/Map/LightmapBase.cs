namespace Marktide.Client.City;

/// <summary>Marks a building model with the light map it was baked for; every type and level shares the first.</summary>
public sealed class LightmapBase : Component
{
    public BuildingType buildingType;
    public int modelLevel;
    public int lightmapId;

    protected override void OnCreated() => lightmapId = buildingType.GetLightmapId(modelLevel);
}
