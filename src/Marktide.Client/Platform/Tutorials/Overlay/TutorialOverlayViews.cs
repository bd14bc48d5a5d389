/*
 * Builds the node trees of the tutorial overlay. The arrow and the popup are templates, found by
 * the path constants when TutorialArrow.Show and TutorialPopupText.Show instantiate them, while
 * the dimmer is built directly by a call. The sorting orders stack them: the dimmer lowest, the
 * popup one above it and the arrow on top. The components find their parts by the node names given
 * here, so a name has to change in both places.
 */
namespace Marktide.Client.Platform.Tutorials.Overlay;

public static class TutorialOverlayViews
{
    public const string ARROW = "Gui/Tutorial/TutorialArrow";
    public const string POPUP = "Gui/Tutorial/TutorialPopup";

    /// <summary>A hidden <see cref="TutorialDimmer"/>, to be shown and hidden by a manager's stage handlers.</summary>
    public static Node Dimmer(string name) =>
        ScreenCanvas(name, CanvasOrder.Tutorial)
            .With(new TutorialDimmer { Color = Theme.Ink.WithAlpha(0.45f) })
            .Hidden();

    [Template(ARROW)]
    private static Node Arrow() =>
        ScreenCanvas("TutorialArrow", CanvasOrder.Tutorial + 2, Picture("imgArrow", "arrow_down").Size(130).Centered())
            .With(new TutorialArrow());

    /// <summary>
    /// TutorialPopupText takes the root's first child as the box that it moves between corners, so
    /// the row has to stay first.
    /// </summary>
    [Template(POPUP)]
    private static Node GuidePopup() =>
        ScreenCanvas(
                "TutorialPopup",
                CanvasOrder.Tutorial + 1,
                Row(
                        0,
                        Picture("imgGuide", "Image/Tutorial/guide").Size(272, 340).Align(y: Align.End),
                        Column(
                                16,
                                Text("tvTutorialTitle", Theme.Heading).Left(),
                                Text("tvTutorialMessage", Theme.Strong).Wrap().Left(),
                                RaisedButton("btnTutorialContinue", Theme.Go, Text("tvTutorialButton", Theme.Loud))
                                    .Width(240)
                                    .Align(x: Align.End)
                            )
                            .On(Theme.Bubble)
                            .Pad(x: 36, y: 28)
                            .Width(620)
                    )
                    .Align(Align.Start, Align.End)
                    .Margin(left: 32, top: 110, right: 32, bottom: 24)
            )
            .With(new TutorialPopupText());
}
