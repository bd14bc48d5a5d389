/*
 * Fills and moves what the player sees while the game loads: background, logo, hint, version and
 * progress bar. BindViews finds the views and PrepareUi gives them their first contents. After
 * that OnStart and StartNextScene push the bar along through SetProgressAnimated.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

// What the loading screen shows.
public sealed partial class SplashActivity
{
    private const int HINT_COUNT = 23;
    private const float PROGRESS_DURATION = 0.5f;

    private static readonly (string Name, float Ratio)[] _backgrounds =
    [
        ("background_1", 0.512653f),
        ("background_2", 0.75f),
        ("background_3", 0.6f),
    ];

    private Image imgBg = null!;
    private Image imgLogo = null!;
    private FlatProgressBar pbLoading = null!;
    private Label textHintMessage = null!;
    private Label textVersion = null!;

    public void ShowBestFitSplashImage()
    {
        // Takes the background whose height-to-width ratio lies nearest to the screen's. For a
        // screen ratio of 0.625 the distances are about 0.112, 0.125 and 0.025, so background_3 is
        // chosen.
        var best = _backgrounds.MinBy(background => Math.Abs(background.Ratio - Screen.Height / Screen.Width));
        imgBg.Sprite = Resources.Sprite("Image/Splash/" + best.Name);
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgBg = Require<Image>("imgBg");
        imgLogo = Require<Image>("imgLogo");
        pbLoading = Require<FlatProgressBar>("pbLoading");
        textHintMessage = Require<Label>("textHintMessage");
        textVersion = Require<Label>("textVersion");
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        textHintMessage.Term = $"SPLASH_HINT_{Chance.Range(1, HINT_COUNT + 1)}";
        textVersion.Text = ProjectSettings.VERSION_NAME;
        pbLoading.SetValueTextVisibility(false);
        pbLoading.SetMaxValueVisible(false);
        // With this maximum, the values given to SetProgressAnimated read as percentages.
        pbLoading.SetMaxValue(100);
        PlaceLogo();
    }

    private void PlaceLogo()
    {
        // Scale and offset work together with the margins that SplashScene gives the logo, so
        // changing one alone moves it off centre.
        var isTablet = Device.Model.StartsWith("ipad", StringComparison.OrdinalIgnoreCase);
        imgLogo.Node.LocalScale = new(isTablet ? 1.6f : 1.4f);
        imgLogo.Node.Box.Offset = isTablet ? new(35.87f, -41f) : new(95f, 26.31f);
    }

    /// <summary>
    /// Starts from the value the bar holds at the time of the call, so callers pass only the
    /// target.
    /// </summary>
    private void SetProgressAnimated(float value) =>
        Tween.Value(Node, pbLoading.GetValue(), value, PROGRESS_DURATION, pbLoading.SetValue);
}
