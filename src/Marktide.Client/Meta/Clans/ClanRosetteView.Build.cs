namespace Marktide.Client.Meta.Clans;

public sealed partial class ClanRosetteView
{
    /// <summary>A rosette of the given size: the background picture with the icon over it.</summary>
    public static Node Build(float size) =>
        Stack(Picture("imgRosetteIcon").Size(size * 0.56f).Centered())
            .With(new Image())
            .Size(size)
            .With(new ClanRosetteView());

    [Template(PATH)]
    internal static Node Template() => Build(120);
}
