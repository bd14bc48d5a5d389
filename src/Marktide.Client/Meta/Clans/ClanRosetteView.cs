using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

/// <summary>A clan's emblem: one of five backgrounds with one of five icons.</summary>
public sealed class ClanRosetteView : BaseController
{
    public const string PATH = "Gui/Widget/ClanRosetteView";
    public const int ROSETTES = 25;

    private Image? imgRosetteBg;
    private Image? imgRosetteIcon;

    public int AvatarIndex { get; private set; }

    public void SetAvatar(int avatarIndex)
    {
        AvatarIndex = avatarIndex == 0 ? 1 : avatarIndex;
        // Bound on demand: a rosette may be drawn before its views have started.
        imgRosetteBg ??= Node.Require<Image>();
        imgRosetteIcon ??= Require<Image>("imgRosetteIcon");
        var background = (AvatarIndex + 4) / 5;
        var icon = AvatarIndex % 5 == 0 ? 5 : AvatarIndex % 5;
        imgRosetteBg.Sprite = Resources.Sprite($"Image/Clan/Avatar/avatar_bg_{background}");
        imgRosetteIcon.Sprite = Resources.Sprite($"Image/Clan/Avatar/avatar_icon_{icon}");
    }

    /// <summary>A rosette of the given size: the background picture with the icon over it.</summary>
    public static Node Build(float size) =>
        Stack(Picture("imgRosetteIcon").Size(size * 0.56f).Centered())
            .With(new Image())
            .Size(size)
            .With(new ClanRosetteView());

    [Template(PATH)]
    internal static Node Template() => Build(120);
}
