using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

public static class TutorialOverlayViews
{
    public const string ARROW = "Gui/Tutorial/TutorialArrow";
    public const string POPUP = "Gui/Tutorial/TutorialPopup";

    /// <summary>Dark enough that the one bright place is what the eye finds first.</summary>
    private const float DIM = 0.62f;

    /// <summary>The least height of the speech bubble's text and button, so that a short line still reads as speech.</summary>
    private const float LEAST_SPEECH_HEIGHT = 120;

    /// <summary>A hidden <see cref="TutorialDimmer"/>, to be shown and hidden by a manager's stage handlers.</summary>
    public static Node Dimmer(string name) =>
        ScreenCanvas(name, CanvasOrder.Tutorial).With(new TutorialDimmer { Color = Theme.Ink.WithAlpha(DIM) }).Hidden();

    [Template(ARROW)]
    internal static Node Arrow() =>
        ScreenCanvas("TutorialArrow", CanvasOrder.Tutorial + 2, Picture("imgArrow", "arrow_down").Size(130).Centered())
            .With(new TutorialArrow());

    [Template(POPUP)]
    internal static Node GuidePopup() =>
        ScreenCanvas(
                "TutorialPopup",
                CanvasOrder.Tutorial + 1,
                Row(
                        0,
                        Picture("imgGuide", "Image/Tutorial/guide").Size(272, 340).Align(y: Align.End),
                        // The bubble is as tall as what it says, beside the guide's face.
                        Row(
                                0,
                                Column(
                                        16,
                                        Text("tvTutorialTitle", Theme.Heading).Left(),
                                        Text("tvTutorialMessage", Theme.Strong).Wrap().Left(),
                                        RaisedButton(
                                                "btnTutorialContinue",
                                                Theme.Go,
                                                Text("tvTutorialButton", Theme.Loud)
                                            )
                                            .Width(240)
                                            .Align(x: Align.End)
                                    )
                                    .Grow(),
                                Stack().Size(0, LEAST_SPEECH_HEIGHT)
                            )
                            .On(Theme.Bubble)
                            .Pad(x: 36, y: 28)
                            .Width(620)
                            .Align(y: Align.Start)
                    )
                    .Align(Align.Start, Align.End)
                    .Margin(left: 32, top: 110, right: 32, bottom: 24)
            )
            .With(new TutorialPopupText());
}
