using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>
/// What each map button opens. A feature that makes one of these dialogs adds one line to <see cref="_routes"/>, or
/// registers it as it plugs in (the fight dialog comes with the raid, <see cref="MapRaid"/>); until then its button
/// stays hidden.
/// </summary>
public static class MapButtonRoutes
{
    public const string BUILD = "btnBuild";
    public const string FIGHT = "btnFight";
    public const string MISSIONS = "btnTodos";
    public const string LEADERBOARD = "btnLeaderboard";
    public const string MESSAGES = "btnMessages";
    public const string SETTINGS = "btnSettings";
    public const string CARDS = "btnCards";
    public const string CLANS = "btnClans";

    private static readonly Dictionary<string, Action> _routes = new()
    {
        [BUILD] = () => DialogManager.sInstance.ShowDialog<SetupDialog>(),
        [MISSIONS] = Meta.MissionsDialog.OpenDialog,
        [LEADERBOARD] = Meta.LeaderboardDialog.OpenDialog,
        [MESSAGES] = Meta.AttackHistoryDialog.OpenDialog,
        [SETTINGS] = Meta.SettingsDialog.OpenDialog,
        [CARDS] = () => Meta.DefenceDialog.OpenDialog(MapController.sMyStrategyBuilding!),
        [CLANS] = () => Meta.ClanDialog.OpenDialog(),
    };

    /// <summary>Lets a dialog take over a button while the game runs.</summary>
    public static void Register(string button, Action open) => _routes[button] = open;

    public static bool Has(string button) => _routes.ContainsKey(button);

    public static void Open(string button)
    {
        if (_routes.TryGetValue(button, out var open))
            open();
    }
}
