/*
 * Builds the header's node tree from three groups: player status, league and counters, with a
 * spacer that pushes the counters to the right. Build also attaches HeaderController, which finds
 * labels, sliders and bars by the names given here. Those names are therefore a contract between
 * the two classes, and a change to one must be made in both.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>The header bar: the player on the left, the counters with their buy buttons on the right.</summary>
internal static class HeaderView
{
    /// <summary>
    /// Used twice in Counter: as a negative gap that draws the plus over the chip, and as extra
    /// right padding that keeps the number out from under it. A chip 190 wide with its 58 wide
    /// button thus takes 190 + 58 - 26 = 222, and its right padding is 20 + 26 = 46.
    /// </summary>
    private const float PLUS_OVERLAP = 26;

    public static Node Build() =>
        Row(18, MyStatus(), League(), Spacer(), Counters())
            .Named("TopBar")
            .Align(y: Align.Start)
            .Height(96)
            .Pad(new Insets(20, 16, 20, 0))
            .With(new HeaderController())
            .With(new ScreenEdge())
            .With(new SteadyPicture());

    /// <summary>
    /// The level badge is the tappable part here; HeaderController answers its name, imgAvatarBg,
    /// by opening the central building. The experience text lies in the bar and is set apart from
    /// the slider's value.
    /// </summary>
    private static Node MyStatus() =>
        Row(
                12,
                Stack(Text("tvCurrentLevel", Theme.Loud))
                    .Named("imgAvatarBg")
                    .On(Theme.Raised(Theme.Info))
                    .Size(92)
                    .Tappable(),
                Column(
                        4,
                        Text("tvUsername", Theme.LoudSmall).Left(),
                        Bar("expSlider", Theme.Sky, "tvExperience", height: 34).Width(250),
                        Row(6, Icon("shield", 30), Text("tvShieldTime", Theme.LoudSmall).Left())
                    )
                    .Justify(Align.Center)
            )
            .Named("MyStatus");

    /// <summary>
    /// The whole bar is one tap target, and its name leads HeaderController to the leaderboard. The
    /// bronze icon is only the first picture, replaced once the user's league is known.
    /// </summary>
    private static Node League() =>
        Row(8, Icon("Image/Map/LeagueType/bronze_1", 64).Named("imgLeagueType"), Text("tvLeagueName", Theme.Loud))
            .Named("LeaderboardBar")
            .On(Theme.Track)
            .Pad(x: 16, y: 0)
            .Height(72)
            .Tappable()
            .With(Text("tvCup", Theme.LoudSmall).Hidden());

    /// <summary>
    /// The population has no plus button and is not tappable, so it is built by hand rather than
    /// with Counter. Its thin bar floats over the lower edge of the chip and adds nothing to the
    /// row's width.
    /// </summary>
    private static Node Counters() =>
        Row(
                14,
                Counter("BuilderBar", "builder", "tvBuilderCount", 190),
                Stack(
                        Chip("population", "tvPopulation").Width(230),
                        Bar("pbFreeCustomer", Theme.Go, height: 10)
                            .Width(150)
                            .Align(Align.Center, Align.End)
                            .Margin(bottom: 4)
                            .Floating()
                    )
                    .Named("PopulationBar"),
                // Tokens and gems are shown in full, so they have room for five digits.
                Counter("TokenBar", "token", "tvToken", 236),
                Counter("MoneyBar", "money", "tvMoney", 240),
                Counter("DiamondBar", "gem", "tvDiamond", 236)
            )
            .Align(y: Align.Start);

    /// <summary>A counter whose plus sign opens the store. The plus overlaps the chip, and the number keeps clear of it.</summary>
    private static Node Counter(string name, string icon, string labelName, float width) =>
        Row(
                -PLUS_OVERLAP,
                Chip(icon, labelName).Width(width).Pad(new Insets(20, 0, 20 + PLUS_OVERLAP, 0)),
                IconButton("btnPlus", Theme.Go, "plus", 58)
            )
            .Named(name)
            .Tappable();
}
