/*
 * Fills one row of the ranking and decides whether it belongs to the player, by comparing its name
 * with the signed-in user's. That answer is kept in IsOwn and picks the background and badge
 * pictures. BindViews finds the views by the names that LeaderboardView.Item gives them, and must
 * run before FillContent.
 */
namespace Marktide.Client.Meta;

/// <summary>One ranked player. The player's own row stands out.</summary>
public sealed class LeaderboardListItemLayout : BaseController
{
    public const string PATH = "Gui/Leaderboard/LeaderboardListItemLayout";
    private const string HQ_SHEET = "Image/Leaderboard/leaderboard_hq";

    private Image imgBackground = null!;
    private Image imgBadge = null!;
    private Image imgHq = null!;
    private Label tvOrder = null!;
    private Label tvHqLevel = null!;
    private Label tvUsername = null!;
    private Label tvUserLevel = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Leaderboard? mLeaderboard;
#pragma warning restore IDE0052

    /// <summary>
    /// False until FillContent has run.
    /// </summary>
    public bool IsOwn { get; private set; }

    public void FillContent(int leaderboardType, Leaderboard leaderboard)
    {
        mLeaderboard = leaderboard;
        IsOwn = leaderboard.username == App.user.username;
        // Levels start at 1 and pictures at 0. With five pictures, level 1 gives index 0, level 9
        // is held at 4 and level 0 at 0. An empty sheet leaves the picture alone, as Clamp would
        // throw with an upper bound of -1.
        var sheet = Resources.Sprites(HQ_SHEET);
        // A level beyond the sheet shows its nearest picture.
        if (sheet.Count > 0)
            imgHq.Sprite = sheet[Math.Clamp(leaderboard.hqLevel - 1, 0, sheet.Count - 1)];
        // The number ends both picture paths below, so row and badge always match.
        var variant = IsOwn ? 2 : 1;
        imgBackground.Sprite = Resources.Sprite($"Image/Leaderboard/img_leaderboard_row_bg_{variant}");
        imgBadge.Sprite = Resources.Sprite($"Image/Leaderboard/img_leaderboard_row_number_bg_{variant}");
        tvOrder.Text = leaderboard.rowNumber.ToString();
        tvUsername.Text = leaderboard.username ?? "";
        // The level text shows the experience value, which replaces the level the entry came with.
        leaderboard.level = leaderboard.experience;
        tvUserLevel.Text = LevelTexts.Short(leaderboard.level);
        tvHqLevel.Text = LevelTexts.Short(leaderboard.hqLevel);
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgBackground = Require<Image>("imgBackground");
        imgBadge = Require<Image>("imgBadge");
        imgHq = Require<Image>("imgHq");
        tvOrder = Require<Label>("tvOrder");
        tvHqLevel = Require<Label>("tvHqLevel");
        tvUsername = Require<Label>("tvUsername");
        tvUserLevel = Require<Label>("tvUserLevel");
    }
}
