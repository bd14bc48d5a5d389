namespace Marktide.Client.City;

/// <summary>A straight road along x or z, given by its centre line from the low end to the high one.</summary>
public readonly record struct Road(Vector2 From, Vector2 To)
{
    public const float HALF_WIDTH = 1.7f;
    public const float PAVEMENT_WIDTH = 1.1f;

    public Vector2 Direction => Vector2.Normalize(To - From);
    public float Length => Vector2.Distance(From, To);
    public Area Carriageway => new Area(From.X, From.Y, To.X, To.Y).Grown(HALF_WIDTH);
    public Area WithPavements => Carriageway.Grown(PAVEMENT_WIDTH);
}
