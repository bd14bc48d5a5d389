/*
 * Fills one name label, one bar and one figure in either of two ways. A raid writes a level and
 * its progress through SetUserLevel, on a scale of 0 to 100; a battle sets the scale with
 * SetMaxHealth and then reports each change through SetCurrentHealth, which also makes the figure
 * pop.
 */
namespace Marktide.Client.Combat;

/// <summary>A player's box in a fight's header: the name, and in a battle the health of that player's gate.</summary>
public sealed class BattleUserInfoLayout : BaseController
{
    private const float POP_SCALE = 1.2f;
    private const float POP_SECONDS = 0.5f;
    private const float SETTLE_AFTER = 1;

    private Label tvUserName = null!;
    private Label tvCurrentHealth = null!;
    private Slider pbCurrentHealth = null!;

    public void SetPlayer(User user) => tvUserName.Text = user.username;

    public void SetPlayer(string? username) => tvUserName.Text = username ?? "";

    /// <summary>In a raid the box names a player, and its bar shows the player's level and how far into it they are.</summary>
    public void SetSabotagePlayer(User user)
    {
        tvUserName.Text = user.username;
        SetUserLevel(user.expProgress, user.level);
    }

    /// <summary>
    /// Without a rival the box still draws: an empty name, level 1 and no experience.
    /// </summary>
    public void SetSabotagePlayer(Leaderboard? rival)
    {
        tvUserName.Text = rival?.username ?? "";
        SetUserLevel(rival?.experience ?? 0, rival?.level ?? 1);
    }

    public void SetUserLevel(int expProgress, int level)
    {
        tvCurrentHealth.Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            LocalParam.LEVEL,
            level.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        (pbCurrentHealth.Min, pbCurrentHealth.Max) = (0, 100);
        pbCurrentHealth.Value = GameUtils.GetExperienceProgress(level, expProgress);
    }

    public string UserName => tvUserName.Text;

    /// <summary>
    /// Has to come before SetCurrentHealth, which clamps to this maximum. It also fills the bar,
    /// pop included.
    /// </summary>
    public void SetMaxHealth(int max)
    {
        pbCurrentHealth.Max = max;
        SetCurrentHealth(max);
    }

    /// <summary>
    /// Health outside the bar's range is cut to it before it is shown: with a range of 0 to 500,
    /// 650 shows as 500 and -20 as 0.
    /// </summary>
    public void SetCurrentHealth(int health)
    {
        var shown = (int)Math.Clamp(health, pbCurrentHealth.Min, pbCurrentHealth.Max);
        pbCurrentHealth.Value = shown;
        tvCurrentHealth.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tvCurrentHealth.Node.ScaleTo(new Vector3(POP_SCALE), POP_SECONDS);
        // Each change restarts the wait, so during quick hits the figure stays enlarged until 1 s
        // after the last one.
        CancelPostDelayed(Settle);
        PostDelayed(SETTLE_AFTER, Settle);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvUserName = Require<Label>("tvUserName");
        tvCurrentHealth = Require<Label>("tvCurrentHealth");
        pbCurrentHealth = Require<Slider>("pbCurrentHealth");
    }

    private void Settle() => tvCurrentHealth.Node.ScaleTo(Vector3.One, POP_SECONDS);
}
