namespace Marktide.Client.City;

/// <summary>The ground and scenery of the city map, in the map's own coordinates.</summary>
public static class LandscapeView
{
    /// <summary>The child that holds the plaza's stalls and tables.</summary>
    public const string CUSTOMER_AREA = "CustomerArea";

    /// <summary>The camera's background. It is the meadow, which spares painting the whole screen once more.</summary>
    public static Color Background => GroundColors.Meadow;

    public static Node Build()
    {
        var mesh = new GroundMesh();
        return new Node("Landscape").With(
            new Node("Ground").With(mesh).With(new Terrain(mesh)),
            new Node("Scenery").With(Scenery().Select(prop => prop.Build())),
            new Node(CUSTOMER_AREA).With(Suburb.Market.Select(prop => prop.Build()))
        );
    }

    private static IEnumerable<Prop> Scenery()
    {
        Area[] taken =
        [
            TownPlan.Lawn,
            Coast.Grounds,
            Farm.Grounds,
            Park.Grounds,
            .. Suburb.Grounds,
            .. TownPlan.Roads.Select(road => road.WithPavements),
        ];
        var woods = Grassland.Woods(point => !taken.Any(area => area.Grown(1.2f).Contains(point)));
        return [.. Streets.Props, .. Coast.Props, .. Farm.Props, .. Park.Props, .. Suburb.Props, .. woods];
    }
}
