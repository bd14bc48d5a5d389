using Marktide.Client;
using Marktide.Client.City;
using Marktide.Client.Raid;
using Marktide.Engine.Scene;
using Marktide.Server.Fixtures;

namespace Marktide.Bench.Soak;

// Raids and battles in turn, played by the same restless hands, and left half way or at their end.
internal sealed partial class SoakLife
{
    private const int BATTLE_MONEY = 5_000;

    private int _rounds;

    /// <summary>The deck as the life began, before random taps took cards out of it.</summary>
    private List<BattleCard> _fullDeck = [];

    private void PlayRound()
    {
        var isRaid = _rounds++ % 2 == 0;
        if (!(isRaid ? StartRaid() : StartBattle()))
        {
            _seed.Count("rounds_skipped");
            CheckCanLeave();
            return;
        }
        _seed.Count(isRaid ? "raids" : "battles");
        var end = Now + TimeSpan.FromSeconds(20 + _random.Next(60));
        while (Now < end && !Stage.IsQuitRequested && !IsHome())
        {
            // Mostly aiming and playing cards, now and then whatever else a player does mid-fight.
            switch (_random.Next(8))
            {
                case 0:
                    RandomMove();
                    break;
                case < 4:
                    TapAnyButton();
                    break;
                default:
                    TapAt(AnyPoint());
                    break;
            }
            Wait(0.1f + _random.NextSingle(), 1 / 30f);
            Check();
        }
        if (CheckCanLeave())
            MeasureLevels();
    }

    private bool StartRaid()
    {
        if (!Tap("btnFight") || !Tap("btnSabotageTab") || !Tap("layoutButton", patience: 10))
            return false;
        return WaitFor(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, 15);
    }

    private bool StartBattle()
    {
        // A battle costs money and a full deck; the round is about the battle, not about what the player had left.
        Server.Edit(_playerId, player => player.Wallet.GrantMoney(BATTLE_MONEY));
        if (PreferenceHelper.GetCurrentDeck().Count != FightSelectionDialog.DECK_SIZE)
            PreferenceHelper.SetCurrentDeck(_fullDeck);
        Wait(0.5f);
        if (!Tap("btnFight") || !Tap("btnWarTab"))
            return false;
        // The button stays locked until the room service has answered, so a quick player taps again.
        for (var tries = 0; tries < 3; tries++)
        {
            if (Tap("btnFindMatch") && WaitFor(() => Stage.SceneName == "BattleScene", 20))
                return true;
        }
        return false;
    }
}
