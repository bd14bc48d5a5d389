/*
 * Builds the widget from the inside out: labels and picture, then the loot row and the bar, and
 * last the root, whose component gets references to them. A building finds the root by the name
 * "RewardInfo". The card, loot row and bar start hidden and are switched on separately.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Raid;

/// <summary>The loot and health widget that floats over a building of a raided city.</summary>
internal static class BuildingRewardInfoView
{
    public static Node Build()
    {
        var money = Text("textMoney", Theme.Loud);
        var customers = Text("textCustomerCount", Theme.Loud);
        var card = Picture("imageSelectedCard").Size(84).Hidden();
        // Each label shares an inner row with its icon, because UpdateInfo hides the label's
        // parent; placed directly here, it would hide the whole container.
        var container = Row(12, card, Row(6, Icon("money", 56), money), Row(6, Icon("customer", 56), customers))
            .Named("rewardInfoContainer")
            .On(Theme.Glass)
            .Pad(x: 18, y: 8)
            .Align(Align.Center)
            .Hidden();
        var bar = Bar("healthBar", Theme.Danger, height: 30).Width(300).Align(Align.Center).Hidden();
        // Attached before the root is built, which looks this component up on the bar.
        bar.With(new BuildingHealthBar { slider = bar.Require<Slider>() });
        // Out of the floaties' flow, so that the other widgets keep their places.
        return Column(8, container, bar)
            .Named("RewardInfo")
            .Floating()
            .Align(Align.Center, Align.End)
            .With(
                new BuildingRewardInfo
                {
                    rewardInfoContainer = container,
                    textMoney = money.Require<Label>(),
                    textCustomerCount = customers.Require<Label>(),
                    imageSelectedCard = card.Require<Image>(),
                    healthBar = bar.Require<BuildingHealthBar>(),
                }
            );
    }
}
