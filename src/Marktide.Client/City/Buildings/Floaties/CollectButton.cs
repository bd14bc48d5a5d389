/*
 * Counts the customers a building has gathered from the time since its last collection, and
 * animates the bar of the current cycle. Feeding, refreshing and collecting all lead to Recompute,
 * which finds the whole cycles passed and the part of the next one. It finishes that partial cycle
 * with one tween, then NewCycle runs the full ones up to the building's limit. The tween callbacks
 * advance mPassedCycle, from which RefreshAmount derives both the label and the lock.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The customers that a side building has gathered, with the bar of the cycle that runs.</summary>
public sealed class CollectButton : BuildingCollectButton, DefaultButton.OnClickListener
{
    private DefaultButton _btnCollect = null!;
    private Label tvAmount = null!;
    private Slider _progress = null!;
    private int mFillTimeInSeconds;
    private int mMaxCycleCount;
    private int mBaseRevenue;
    private int mMaxCollectableAmount;
    private int mPassedCycle;
    private Tween? mAnimId;

    /// <summary>
    /// The cap matters after a long absence, because Recompute leaves mPassedCycle uncapped. With 5
    /// customers a cycle and at most 4 cycles, 10 passed cycles give 20 and not 50.
    /// </summary>
    public int GetClientCount() => Math.Min(mBaseRevenue * mPassedCycle, mMaxCollectableAmount);

    public int PassedCycles => mPassedCycle;

    public void FeedBuilding(Building building)
    {
        mBuilding = building;
        // At least 1, because Recompute divides by it.
        mFillTimeInSeconds = Math.Max(1, building.config?.time ?? 1);
        mMaxCycleCount = building.currentLevelConfig?.cycleCount ?? 0;
        mBaseRevenue = building.config?.customer ?? 0;
        mMaxCollectableAmount = mMaxCycleCount * mBaseRevenue;
        _progress.Value = 0;
        Recompute();
    }

    public void OnClick(DefaultButton v) => Collect();

    protected override AudioType CollectSound => AudioType.COLLECT_CUSTOMER;

    /// <summary>
    /// The count is derived again from lastCollectMoney, so it drops only if that time has moved on
    /// by now.
    /// </summary>
    protected override void OnCollectedFrom(Building building)
    {
        _progress.Value = 0;
        Recompute();
    }

    protected override void Refresh() => Recompute();

    protected override void BindViews()
    {
        base.BindViews();
        _btnCollect = Require<DefaultButton>("btnCollect");
        // While there is nothing to collect, a tap on the bubble is meant for the building under it: the bubble can
        // stand over the building's picture where the header pushes it down.
        if (_btnCollect.Node.Get<CanvasGroup>() is null)
            _btnCollect.Node.Add<CanvasGroup>();
        tvAmount = Require<Label>("tvAmount");
        _progress = Require<Slider>("Progress");
        _progress.Max = 100;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _btnCollect.SetOnClickListener(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mAnimId?.Cancel();
    }

    private void Recompute()
    {
        // The running tween must stop first, or two of them would drive the same bar.
        mAnimId?.Cancel();
        // With a fill time of 100 and 250 seconds gone this is 2.5: two cycles are complete,
        // fraction is 50, and the bar runs from 50 to 100 in the 50 seconds left.
        var cycles = (DateUtils.GetEpocNowTimeInSeconds() - mBuilding!.lastCollectMoney) / (float)mFillTimeInSeconds;
        mPassedCycle = (int)Math.Max(0, cycles);
        if (mPassedCycle >= mMaxCycleCount)
        {
            RefreshAmount();
            _progress.Value = 100;
            return;
        }
        var fraction = (int)((cycles - mPassedCycle) * 100);
        // Besides the exact start of a cycle, this takes a collection time ahead of the local
        // clock, where cycles is negative and mPassedCycle is held at 0.
        if (fraction <= 0)
        {
            NewCycle();
            return;
        }
        RefreshAmount();
        mAnimId = RunBar(fraction, (100 - fraction) / 100f * mFillTimeInSeconds)
            .OnComplete(() =>
            {
                mPassedCycle++;
                NewCycle();
            });
    }

    private void NewCycle()
    {
        // Only the cycles still missing are run: with 3 of 4 passed, one remains. At 0 the bar
        // stays full and no tween starts.
        var repeat = Math.Max(0, mMaxCycleCount - mPassedCycle);
        RefreshAmount();
        if (repeat == 0)
        {
            _progress.Value = 100;
            return;
        }
        // Each completed pass is one more cycle, however many passes the tween makes.
        mAnimId = RunBar(0, mFillTimeInSeconds)
            .Repeat(repeat)
            .OnLoop(() =>
            {
                mPassedCycle = Math.Min(mPassedCycle + 1, mMaxCycleCount);
                RefreshAmount();
            });
    }

    private Tween RunBar(float from, float seconds) =>
        Tween.Value(Node, from, 100, seconds, value => _progress.Value = value);

    private void RefreshAmount()
    {
        tvAmount.Text = GetClientCount().ToFormattedMoney();
        // The lock follows completed cycles, so the button stays shut throughout the first one.
        SetLocked(mPassedCycle == 0);
    }

    protected override void SetLocked(bool isLocked)
    {
        base.SetLocked(isLocked);
        _btnCollect.SetLocked(isLocked);
    }
}
