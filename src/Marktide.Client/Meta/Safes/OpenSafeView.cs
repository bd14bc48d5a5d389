using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class OpenSafeView
{
    private const float SAFE_SIZE = 440;
    private const float SAFE_LEFT = -430;

    // The light behind the safe takes the colour of its kind.
    private static readonly Color[] _safeLights = [Theme.Sky, Theme.Info, Theme.Magic, Theme.Go, Theme.Accent];

    [PlacedDialog(typeof(OpenSafeDialog))]
    internal static Node Build()
    {
        var dialog = new OpenSafeDialog { mIsCancelableOutside = false };
        var rays = Picture("imgRays", "Image/OpenSafe/safe_rays").Size(SAFE_SIZE * 1.7f).Centered().Named("trSafeBg");
        var safe = Picture("imgSafe").Size(SAFE_SIZE).Centered().Shining().Out(out dialog.imgSafe);
        rays.With(dialog.safeTypeAnimator = LightOfKind(rays));
        safe.With(dialog.safeAnimator = SafeMoves(safe, rays));
        var panel = Stack(
                rays,
                safe,
                RevealedCard(dialog),
                Chip("cards", "tvCardTypeCount")
                    .Named("trCardCount")
                    .Out(out dialog.trCardCount)
                    .Width(170)
                    .Align(Align.Start, Align.Start)
                    .Margin(left: 200, top: 180),
                Summary(dialog),
                Caption("OPEN_SAFE_DIALOG_TAP_SCREEN", Theme.Loud).Align(y: Align.End).Margin(bottom: 30)
            )
            .Size(1800, 1000)
            .Tappable()
            .Out(out dialog.btnOpen);
        dialog.tvCardTypeCount = panel.Require<Label>("tvCardTypeCount");
        var modal = Modal(dialog, panel);
        modal.Require<Image>().Plate = Theme.Curtain;
        return modal;
    }

    private static Node RevealedCard(OpenSafeDialog dialog)
    {
        var picture = Picture("imgCard").Out(out dialog.imgCard).Size(300, 400);
        picture.With(dialog.safeCardAnimator = CardArrives(picture));
        return Column(
                10,
                picture,
                Text("tvCardName", Theme.Title).Out(out dialog.tvCardName).Height(66),
                Text("tvRarity", Theme.Loud).Out(out dialog.tvRarity).Height(44),
                Stack(
                        Text("tvCardCount", Theme.Banner).Out(out dialog.tvCardCount),
                        Text("tvTokenCount", Theme.Banner).Out(out dialog.tvTokenCount)
                    )
                    .Height(96)
            )
            .Named("trCardContainer")
            .Out(out dialog.trCardContainer)
            .Width(560)
            .Align(Align.Center, Align.Center)
            .Margin(left: 560)
            .Hidden();
    }

    private static Node Summary(OpenSafeDialog dialog) =>
        Column(
                28,
                Caption("OPEN_SAFE_DIALOG_EARNINGS", Theme.Banner),
                Row(24).Named("trSafeCardListContainer").Out(out dialog.trSafeCardListContainer).Justify(Align.Center)
            )
            .Named("trSafeCardList")
            .Out(out dialog.trSafeCardList)
            .Justify(Align.Center)
            .On(Theme.Glass)
            .Pad(40)
            .Align(Align.Center, Align.Center)
            .Hidden();

    [Template(SafeRewardCardItem.PATH)]
    internal static Node SummaryRow() =>
        Column(
                8,
                Picture("imgCard").Size(170, 226),
                Text("tvCardName", Theme.Loud).Height(44),
                Text("tvRarity", Theme.LoudSmall).Height(32),
                Stack(Text("tvCardCount", Theme.Title), Text("tvTokenCount", Theme.Title)).Height(60)
            )
            .Width(230)
            .With(new SafeRewardCardItem());

    // It breathes while it waits, and moves aside when it opens.
    private static Animator SafeMoves(Node safe, Node rays)
    {
        void Place(float x, float scale)
        {
            safe.Box.Offset = rays.Box.Offset = new Vector2(x, 0);
            safe.LocalScale = new Vector3(scale);
        }
        return new Animator()
            .Loop("safe_scale_animation", 1.2f, t => Place(0, 1 + 0.05f * MathF.Sin(t * MathF.Tau)))
            .Once("transform_left", 0.45f, t => Place(SAFE_LEFT * Ease.OutBack(t), 1 - 0.1f * t), next: "left")
            .Loop("left", 1.6f, t => Place(SAFE_LEFT, 0.9f + 0.02f * MathF.Sin(t * MathF.Tau)));
    }

    private static Animator LightOfKind(Node rays)
    {
        var image = rays.Require<Image>();
        var animator = new Animator();
        foreach (var (kind, color) in _safeLights.Index())
            animator
                .Once(
                    kind.ToString(),
                    0.5f,
                    t =>
                    {
                        image.Color = color;
                        rays.LocalScale = new Vector3(0.6f + 0.5f * Ease.OutBack(t));
                        rays.Angle = 40 * t;
                    },
                    next: $"glow{kind}"
                )
                .Loop($"glow{kind}", 8, t => rays.Angle = 40 + 360 * t);
        return animator;
    }

    private static Animator CardArrives(Node card) =>
        new Animator().Once(
            "start",
            0.35f,
            t =>
            {
                card.LocalScale = new Vector3(0.3f + 0.7f * Ease.OutBack(t));
                card.Angle = -14 * (1 - t);
            }
        );
}
