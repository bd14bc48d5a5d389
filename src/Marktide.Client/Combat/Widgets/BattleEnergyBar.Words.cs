using Marktide.Client.Ui;

namespace Marktide.Client.Combat;

public sealed partial class BattleEnergyBar
{
    private const int CHEAT_ENERGY = 999;
    private const int CHEAT_SECONDS = 30;

    /// <summary>The battle's clock, which the testers' words stretch by some seconds; a raid's bar has none.</summary>
    public Action<int>? stretchClock;

    private string cheat = "";
    private double _cheatTypedAt;

    /// <summary>The words act only on an installation whose settings ask for them, never for players.</summary>
    public static bool AreDeveloperWordsEnabled { get; set; } = ProjectSettings.DEVELOPER_WORDS_ENABLED;

    // Testers' words: typed within a second of each other, they fill the bar or stretch the battle clock.
    private void ReadKeyboardWords()
    {
        if (!AreDeveloperWordsEnabled || Input.TypedText == "")
            return;
        if (!GameClock.HasReached(_cheatTypedAt + 1) || cheat == "")
            cheat += Input.TypedText;
        else
            cheat = Input.TypedText;
        _cheatTypedAt = GameClock.Time;
        if (cheat.Contains("zorp", StringComparison.Ordinal))
        {
            mCurrentEnergyTime = CHEAT_ENERGY;
            Snackbar.Show(Terms.Get("BATTLE_CHEAT_ENERGY"));
        }
        else if (cheat.Contains("quabmirlox", StringComparison.Ordinal))
        {
            stretchClock?.Invoke(CHEAT_SECONDS);
            Snackbar.Show(Terms.Get("BATTLE_CHEAT_TIME"));
        }
        else if (cheat.Contains("vexplun", StringComparison.Ordinal))
        {
            (mCurrentEnergyTime, mMaxEnergy) = (CHEAT_ENERGY, CHEAT_ENERGY);
            (progressBar.Max, progressBarFilling.Max) = (mMaxEnergy, mMaxEnergy);
            stretchClock?.Invoke(CHEAT_SECONDS);
            Snackbar.Show(Terms.Get("BATTLE_CHEAT_ALL"));
        }
        else
        {
            return;
        }
        cheat = "";
    }
}
