using Marktide.Client;
using Marktide.Client.City;
using Marktide.Client.Ui;
using Marktide.Engine.Interaction;
using Marktide.Engine.Scene;
using Marktide.Server.Fixtures;

namespace Marktide.Bench.Soak;

// What must hold after every step: nothing logged as an error and no balance below nought; and, checked now and then,
// a way home from anywhere.
internal sealed partial class SoakLife
{
    /// <summary>Escape or a closing button, tried in turn; more than this and a player would call the screen a trap.</summary>
    private const int LEAVING_TRIES = 12;

    private static readonly string[] _closingButtons =
    [
        "btnClose",
        "btnComplete",
        "btnCancel",
        "btnBack",
        "btnRetry",
        "btnCloseAttack",
        "btnGoHome",
    ];

    private void Check()
    {
        foreach (var error in _logged)
            _seed.Fail($"logged {Describe(error)}");
        _logged.Clear();
        while (_seed.ServerFaults.TryDequeue(out var fault))
            _seed.Fail($"server fault {Describe(fault)}");

        if (App.user is { } user && (user.money < 0 || user.gold < 0))
            _seed.Fail($"the header shows a negative balance: {user.money} money, {user.gold} gems");
        var (money, gems) = Server.Read(_playerId, player => (player.Profile.Money, player.Profile.Gems));
        if (money < 0 || gems < 0)
            _seed.Fail($"the server holds a negative balance: {money} money, {gems} gems");
    }

    /// <summary>Goes back to the bare city as a player would, and fails when that takes too many tries.</summary>
    private bool CheckCanLeave()
    {
        var start = WhereAmI();
        for (var tries = 0; tries < LEAVING_TRIES; tries++)
        {
            // Scenes fade and dialogs slide; let them end before judging.
            WaitFor(IsHome, 2);
            if (IsHome() || Stage.IsQuitRequested)
                return true;
            if (tries % 2 == 1 && _closingButtons.FirstOrDefault(name => Tap(name, patience: 0.2f)) is not null)
                continue;
            // A curtain or the splash screen goes by itself; Escape there would quit the game.
            if (!WouldQuit())
                PressKey(Key.Escape);
        }
        if (WaitFor(IsHome, 5))
            return true;
        _seed.Fail($"no way back to the city from {start} (now at {WhereAmI()})");
        return false;
    }

    private static bool IsHome() =>
        Stage.SceneName == MAP_SCENE
        && Map2dActivity.sInstance is { mIsCloudOpen: false }
        && !Map2dActivity.isAttackMode
        && BaseDialog.GetTopActiveDialog() is null
        && Stage.FindAll<NativeAlert>().Count == 0;

    /// <summary>
    /// Where Escape goes back past the first scene, which ends the game: the city, a raid on it included, with nothing
    /// open on it, and the splash screen.
    /// </summary>
    private static bool WouldQuit() =>
        Stage.SceneName == "SplashScene"
        || (
            Stage.SceneName == MAP_SCENE
            && BaseDialog.GetTopActiveDialog() is null
            && Stage.FindAll<NativeAlert>().Count == 0
        );

    private static string WhereAmI()
    {
        var dialog = BaseDialog.GetTopActiveDialog()?.Node.Name;
        var raid = Map2dActivity.isAttackMode ? " raiding" : "";
        return $"{Stage.SceneName}{raid}{(dialog is null ? "" : $" under {dialog}")}";
    }
}
