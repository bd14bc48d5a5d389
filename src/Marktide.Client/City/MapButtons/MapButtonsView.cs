/*
 * Lays out the map's buttons as two columns in the bottom corners, inside one node named Container
 * that MapButtonsController shows or hides as a whole. Small and Big name each button after its
 * MapButtonRoutes constant, and the controller looks up the route by that name, so the two must
 * stay the same. The mission badge starts hidden until the controller finds a reward count above
 * zero.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>
/// The smaller buttons stand in a column above the big fight button; build has the other corner. The column is sized
/// to end below the header's shield row on the shortest canvas, 1080 units tall.
/// </summary>
internal static class MapButtonsView
{
    private const float GAP = 12;
    /// <summary>
    /// Five of these, the big button's 200 and five gaps of 12 make 880 units. The padding of 140
    /// and 28 leaves 912 of the 1080, so a sixth small button, at 136 more, would not fit.
    /// </summary>
    private const float SMALL_SIZE = 124;

    /// <summary>
    /// Each column has its own ScreenEdge; both are taller than wide, so ScreenEdge.FreeArea takes
    /// them off the sides and not off the bottom.
    /// </summary>
    public static Node Build() =>
        Stack(
                Stack(
                        Column(
                                GAP,
                                Small(MapButtonRoutes.MISSIONS, "missions", "MAP_BUTTON_MISSIONS")
                                    .With(Badge("missionBadge").Hidden()),
                                Small(MapButtonRoutes.LEADERBOARD, "leaderboard", "MAP_BUTTON_LEADERBOARD"),
                                Small(MapButtonRoutes.MESSAGES, "history", "MAP_BUTTON_MESSAGES"),
                                Small(MapButtonRoutes.CARDS, "cards", "MAP_BUTTON_CARDS"),
                                Small(MapButtonRoutes.CLANS, "clan", "MAP_BUTTON_CLANS"),
                                Big(MapButtonRoutes.FIGHT, Theme.Danger, "sword", "MAP_BUTTON_FIGHT")
                            )
                            .Align(Align.Start, Align.End)
                            .With(new ScreenEdge())
                            .With(new SteadyPicture()),
                        Column(
                                GAP,
                                Small(MapButtonRoutes.SETTINGS, "settings", "MAP_BUTTON_SETTINGS"),
                                Big(MapButtonRoutes.BUILD, Theme.Accent, "hammer", "MAP_BUTTON_BUILD")
                            )
                            .Align(Align.End, Align.End)
                            .With(new ScreenEdge())
                            .With(new SteadyPicture())
                    )
                    .Named("Container")
            )
            .Named("MapButtons")
            .Pad(new Insets(28, 140, 28, 28))
            .With(new MapButtonsController());

    private static Node Small(string name, string icon, string term) =>
        Column(0, Icon(icon, 70), Caption(term, Theme.LoudSmall))
            .Named(name)
            .On(Theme.Raised(Theme.Info))
            .Pad(new Insets(4, 8, 4, 14))
            .Size(SMALL_SIZE, SMALL_SIZE)
            .Tappable();

    private static Node Big(string name, Color color, string icon, string term) =>
        Column(2, Icon(icon, 110), Caption(term, Theme.Loud))
            .Named(name)
            .On(Theme.Raised(color))
            .Pad(new Insets(8, 10, 8, 18))
            .Size(200, 200)
            .Tappable();
}
