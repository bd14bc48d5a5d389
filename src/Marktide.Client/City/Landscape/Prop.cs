namespace Marktide.Client.City;

/// <summary>A piece of scenery, by its name under "Image/Scenery", and where it stands.</summary>
internal readonly record struct Prop(string Name, float X, float Z)
{
    public Vector2 Point => new(X, Z);

    /// <summary>Evenly spaced props from one point to another, taking the names in turn.</summary>
    public static IEnumerable<Prop> Row(Vector2 from, Vector2 to, int count, params string[] names) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var point = Vector2.Lerp(from, to, i / (count - 1f));
                return new Prop(names[i % names.Length], point.X, point.Y);
            });

    public Node Build() =>
        new Node(Name) { LocalPosition = TownPlan.OnGround(Point) }.With(
            new WorldSprite { Sprite = Resources.Sprite($"Image/Scenery/{Name}") }
        );
}
