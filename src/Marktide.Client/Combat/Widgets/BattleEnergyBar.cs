/*
 * Keeps one fractional energy figure, mCurrentEnergyTime, and derives the bars, the label and the
 * spendable whole units from it. In a battle OnUpdate grows the figure, redraws and tells the
 * listener each frame, so a payment made between frames is reported by the next one. After
 * SetSabotageMode that path stops early, and SetEnergy and RemoveEnergy tell the listener
 * themselves. BindViews finds the sliders and the label, so it has to run before a method that
 * draws.
 */
namespace Marktide.Client.Combat;

/// <summary>
/// The energy of a fight: whole units on one bar and the building fraction on another. In a battle it refills one
/// unit every <see cref="mTimeScale"/> seconds; in a raid it never refills.
/// </summary>
public sealed partial class BattleEnergyBar : BaseController
{
    private const float NOTICE_SECONDS = 2;

    public float mCurrentEnergyTime = BattleEnergyBarDefaults.START_ENERGY;
    public float mMaxEnergy = BattleEnergyBarDefaults.MAX_ENERGY;
    /// <summary>
    /// Divides the frame's time in OnUpdate, so it has to stay above zero.
    /// </summary>
    public float mTimeScale = BattleEnergyBarDefaults.SECONDS_PER_UNIT;

    private Slider progressBar = null!;
    private Slider progressBarFilling = null!;
    private Label tvValue = null!;
    private Image? progressShiny;
    private Node? tvAcceleratedEnergy;
    private IEnergyChangeListener? mListener;
    private bool mIsSabotageMode;
    private int mSpentEnergy;

    public void SetEnergyChangeListener(IEnergyChangeListener? listener) => mListener = listener;

    public void SetMaxEnergy(int max) => (mMaxEnergy, progressBar.Max) = (max, max);

    public void SetEnergy(int value)
    {
        mCurrentEnergyTime = value;
        Show();
        if (mIsSabotageMode)
            Tell();
    }

    /// <summary>
    /// Pays with whole units only, and a refusal changes nothing: at 3.7 a cost of 4 is refused,
    /// while a cost of 3 leaves 0.7, so the fraction built so far is kept.
    /// </summary>
    public bool UseEnergy(int neededEnergy)
    {
        if (GetCurrentEnergy() < neededEnergy)
            return false;
        RemoveEnergy(neededEnergy);
        // Energy taken through RemoveEnergy alone does not count as spent.
        mSpentEnergy += neededEnergy;
        AudioManager.sInstance?.Play(AudioType.USED_ENERGY);
        return true;
    }

    public void RemoveEnergy(int amount)
    {
        mCurrentEnergyTime -= amount;
        Show();
        if (mIsSabotageMode)
            Tell();
    }

    public int GetCurrentEnergy() => (int)mCurrentEnergyTime;

    public int GetSpentEnergy() => mSpentEnergy;

    public void SetSabotageMode() => (mIsSabotageMode, mSpentEnergy) = (true, 0);

    public void SetTimeScale(float secondsPerUnit) => mTimeScale = secondsPerUnit;

    /// <summary>The notice shows on every change, for either flag, and goes 2 s after the latest.</summary>
    public void SetAccelerated(bool isAccelerated)
    {
        progressShiny?.Shines = isAccelerated;
        if (tvAcceleratedEnergy is not { } notice)
            return;
        notice.Require<Label>().Term = isAccelerated ? "BATTLE_ACCELERATED_ENERGY" : "BATTLE_NORMAL_ENERGY";
        notice.Active = true;
        // The earlier timer has to go first, or it would hide this newer notice too soon.
        CancelPostDelayed(HideNotice);
        PostDelayed(NOTICE_SECONDS, HideNotice);
    }

    protected override void BindViews()
    {
        base.BindViews();
        progressBar = Require<Slider>("progressBar");
        progressBarFilling = Require<Slider>("progressBarFilling");
        tvValue = Require<Label>("tvValue");
        progressShiny = Find<Image>("progressBar/Fill");
        progressShiny?.Shines = false;
        tvAcceleratedEnergy = Node.Find("tvAcceleratedEnergy");
        tvAcceleratedEnergy?.Active = false;
        (progressBar.Max, progressBarFilling.Max) = (mMaxEnergy, mMaxEnergy);
        Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ReadKeyboardWords();
        if (mIsSabotageMode)
            return;
        // At 2 seconds per unit, a frame of 0.1 s adds 0.05. A step may pass the maximum; the next
        // frame trims it, and Show clamps the bars meanwhile.
        if (mCurrentEnergyTime < mMaxEnergy)
            mCurrentEnergyTime += GameClock.Delta / mTimeScale;
        else
            mCurrentEnergyTime = mMaxEnergy;
        Show();
        Tell();
    }

    private void Show()
    {
        progressBarFilling.Value = Math.Clamp(mCurrentEnergyTime, 0, mMaxEnergy);
        progressBar.Value = Math.Clamp(MathF.Floor(mCurrentEnergyTime), 0, mMaxEnergy);
        tvValue.Text = GetCurrentEnergy().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Tell() => mListener?.OnCurrentEnergyChanged(this, GetCurrentEnergy(), mCurrentEnergyTime);

    private void HideNotice() => tvAcceleratedEnergy?.Active = false;
}
