/*
 * Builds a notice to cover the map, already blocking but hidden, so that making it visible is
 * enough to lock the map behind its backdrop. The panel and the time text carry names because both
 * have to be changed from outside this builder.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>The notice that locks the map while another player raids it, with the time that is left.</summary>
internal static class UnderAttackView
{
    public static Node Build() =>
        Stack(
                Column(
                        14,
                        Row(16, Icon("sword", 72), Caption("MAP_UNDER_ATTACK_TITLE", Theme.Title)),
                        Caption("MAP_UNDER_ATTACK_TEXT", Theme.Light).Wrap(),
                        Row(12, Icon("clock", 56), Text("tvUnderAttackTime", Theme.Banner)).Justify(Align.Center)
                    )
                    .On(Theme.Glass)
                    .Pad(x: 48, y: 28)
                    .Width(900)
                    .Centered()
            )
            .Named("trUnderAttackPanel")
            .On(Theme.Backdrop with { Radius = 0 })
            .Blocking()
            .Hidden();
}
