/*
 * Gathers typed text in one buffer and looks for three words in it; a match changes the energy,
 * the battle time or both, then reports the effect and empties the buffer.
 */
using Marktide.Client.Battle.Screen;

namespace Marktide.Client.Ui.Battle;

// Words typed on a developer's keyboard that fill the bar or lengthen the battle, for trying things out.
public sealed partial class BattleEnergyBar
{
    private const string FULL_ENERGY_WORD = "zorp";
    private const string MORE_TIME_WORD = "quabmirlox";
    private const string EVERYTHING_WORD = "vexplun";
    private const int WORD_ENERGY = 999;
    private const int WORD_SECONDS = 30;
    private const float WORD_FORGET_SECONDS = 1;

    public string cheat = "";

    /// <summary>They act only on an installation whose settings ask for them, never for players.</summary>
    public static bool AreDeveloperWordsEnabled { get; set; } = ProjectSettings.DEVELOPER_WORDS_ENABLED;

    private void ReadDeveloperWords()
    {
        if (!AreDeveloperWordsEnabled || Input.TypedText.Length == 0)
            return;
        cheat += Input.TypedText;
        // Each new input restarts the countdown, so a word may be typed slowly as long as no pause
        // reaches a second.
        CancelPostDelayed(ForgetWords);
        PostDelayed(WORD_FORGET_SECONDS, ForgetWords);
        // Searching anywhere in the buffer lets stray letters precede a word. One read triggers
        // one effect at most, the first match in this order.
        if (cheat.Contains(FULL_ENERGY_WORD, StringComparison.Ordinal))
        {
            mCurrentEnergyTime = WORD_ENERGY;
            Said("Energy set to 999");
        }
        else if (cheat.Contains(MORE_TIME_WORD, StringComparison.Ordinal))
        {
            BattleGameTime.GetInstance()?.AddSeconds(WORD_SECONDS);
            Said("30 seconds added to the battle");
        }
        else if (cheat.Contains(EVERYTHING_WORD, StringComparison.Ordinal))
        {
            SetMaxEnergy(WORD_ENERGY);
            mCurrentEnergyTime = WORD_ENERGY;
            BattleGameTime.GetInstance()?.AddSeconds(WORD_SECONDS);
            Said("Energy and maximum set to 999, 30 seconds added");
        }
    }

    /// <summary>
    /// Emptying the buffer matters: otherwise the next key typed would find the same word again and
    /// repeat its effect.
    /// </summary>
    private void Said(string effect)
    {
        Snackbar.Show(effect);
        cheat = "";
        Show();
        if (mIsSabotageMode)
            Tell();
    }

    private void ForgetWords() => cheat = "";
}
