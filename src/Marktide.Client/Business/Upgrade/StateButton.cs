/*
 * Decides which state an upgradable thing is in and passes clicks on to its owner. SetConfig is
 * the main entry: it stores the entity and type, reads cost, time and required levels from the
 * config, and ends in ShowState, which updates the views. OnClick later reads the stored mState to
 * choose between setup and upgrade. The views must be assigned before any of this, and a listener
 * must be set for clicks to have an effect.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// Builds, upgrades, waits for and finishes one upgradable thing. It derives its state from what its owner hands it,
/// and never sends a request: its button goes back to the owner.
/// </summary>
public sealed partial class StateButton : BaseController, DefaultButton.OnClickListener
{
    public DefaultButton btnSetupUpgrade = null!;
    public FinishNowButton btnFinishNow = null!;
    public Label tvSetupUpgradePrice = null!;
    public Label tvSetupUpgradeTitle = null!;
    public Node trUpgradeIconContainer = null!;
    /// <summary>
    /// When set, the countdown button receives it as its parent transform, both at start and
    /// whenever a countdown is shown.
    /// </summary>
    public Node? trDialogParent;
    public Node trRightContainer = null!;
    public Node trInsufficientCentralContainer = null!;
    public Label tvMinCentralLevel = null!;

    private StateButtonListener? mStateButtonListener;
    private Type mType;
    private WaitingEntity? mWaitingEntity;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private IBaseConfig? mBaseConfig;
#pragma warning restore IDE0052
    private State mState;
    private int mUpgradeCost;
    private int mUpgradeTime;
    /// <summary>
    /// Beyond choosing the state, it decides how GetMessage words an insufficient level.
    /// </summary>
    private bool mIsLocked;
    /// <summary>
    /// The level shown in the condition text; for research SetConfig replaces it with a factory
    /// level.
    /// </summary>
    private int mMinCentralLevelToUpgrade;
    private int mRemainingLevelProgress;

    /// <summary>The owner, which also hears the end of the countdown.</summary>
    public interface StateButtonListener : FinishNowButton.IFinishNowButtonListener
    {
        void OnSetupClick();

        void OnUpgradeClick();
    }

    public State GetState() => mState;

    /// <summary>
    /// The owner also becomes the countdown's listener, so btnFinishNow must be assigned by now.
    /// </summary>
    public void SetStateButtonListener(StateButtonListener listener)
    {
        mStateButtonListener = listener;
        btnFinishNow.SetFinishNowListener(listener);
    }

    public void SetFinishNowDialogParent(Node parent) => trDialogParent = parent;

    /// <param name="currentLevel">The thing's own level.</param>
    /// <param name="baseCurrentLevel">The level of the building that gates it.</param>
    public void SetConfig(
        WaitingEntity? waitingEntity,
        IBaseConfig baseConfig,
        int currentLevel,
        Type type,
        int baseCurrentLevel
    )
    {
        (mType, mWaitingEntity, mBaseConfig) = (type, waitingEntity, baseConfig);
        // Checked first, because a thing at its top level has no next level whose cost or
        // requirements could be read.
        if (currentLevel == baseConfig.GetMaxLevel())
        {
            ShowState(State.MAXED);
            return;
        }
        mUpgradeCost = baseConfig.GetUpgradeCostNextLevel(currentLevel);
        // Employees and production bands carry their own minimum level; the type must match as
        // well, or the config's value is used.
        var minLevel = waitingEntity switch
        {
            Employee employee when type == Type.EMPLOYEE => employee.mMinLevel,
            ProductionSlot band when type == Type.PRODUCTION_BAND => band.mMinLevel,
            _ => baseConfig.GetBaseMinLevel(currentLevel),
        };
        mMinCentralLevelToUpgrade = baseConfig.GetMinCentralNextLevel(currentLevel);
        mIsLocked = minLevel > baseCurrentLevel;
        // No entity, or an id of 0, means the thing doesn't exist yet: it is either locked or
        // ready to set up.
        if (waitingEntity == null || waitingEntity.GetId() == 0)
        {
            if (mIsLocked)
            {
                SetStateLocked(minLevel);
                return;
            }
            // A production band without an id skips SETUP and goes through the checks below like
            // an existing one.
            if (type != Type.PRODUCTION_BAND)
            {
                ShowState(State.SETUP);
                return;
            }
        }
        var isWaiting = waitingEntity?.IsWaiting() == true;
        mUpgradeTime = baseConfig.GetUpgradeTimeNextLevel(currentLevel);
        var isInsufficient = mMinCentralLevelToUpgrade > baseCurrentLevel;
        if (type == Type.RESEARCH)
        {
            // A research is held back by the quality that its factory's level allows.
            isInsufficient = mMinCentralLevelToUpgrade <= currentLevel;
            // Replaced only after the comparison above has used the old value. From here on the
            // field serves the message: a factory at level 3 gives 4.
            mMinCentralLevelToUpgrade = (FactoryDialog.sFactoryBuilding?.level ?? 0) + 1;
        }
        // Only an attack counts as stopped here; a building idle for another reason keeps its
        // normal upgrade button.
        var isStopped = waitingEntity is Building { isWorking: false, notWorkingReason: StoppedReason.ATTACKED };
        mRemainingLevelProgress = 0;
        // The first match wins. A required level of 5 against a base of 4 gives
        // INSUFFICIENT_BASE_LEVEL, even if the entity is also waiting or stopped.
        ShowState(
            isInsufficient ? State.INSUFFICIENT_BASE_LEVEL
            : mIsLocked ? State.LOCKED
            : isWaiting ? State.BEING_UPGRADED
            : isStopped ? State.NOT_WORKING
            : State.NORMAL
        );
    }

    /// <summary>
    /// Writes the text itself, since ShowState leaves the message label alone for LOCKED.
    /// </summary>
    public void SetStateLocked(int nextLevel)
    {
        tvMinCentralLevel.Text = LevelText(nextLevel);
        ShowState(State.LOCKED);
    }

    public void SetMaxed() => ShowState(State.MAXED);

    /// <summary>
    /// Acts on the state last shown; states other than NORMAL and SETUP ignore the click.
    /// </summary>
    public void OnClick(DefaultButton v)
    {
        if (v != btnSetupUpgrade)
            return;
        if (mState == State.NORMAL)
            mStateButtonListener?.OnUpgradeClick();
        else if (mState == State.SETUP)
            mStateButtonListener?.OnSetupClick();
    }

    internal static string LevelText(int level) =>
        LocalizedTerms.GENERAL_LEVEL_FULL_TEXT.Replace("{[LEVEL]}", level.ToString(CultureInfo.InvariantCulture));

    protected override void SetListeners()
    {
        base.SetListeners();
        btnSetupUpgrade.SetOnClickListener(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (trDialogParent != null)
            btnFinishNow.SetParentTransform(trDialogParent);
    }

    public enum State
    {
        LOCKED = 0,
        INSUFFICIENT_BASE_LEVEL = 1,

        /// <summary>Has a message, but no owner selects it.</summary>
        INSUFFICIENT_LEVEL_PROGRESS = 2,
        SETUP = 3,
        BEING_UPGRADED = 4,
        NOT_WORKING = 5,
        MAXED = 6,
        NORMAL = 7,
    }

    /// <summary>
    /// Selects more than words: SetConfig takes the minimum level from a different source for
    /// employees and bands, and tests research by a rule of its own.
    /// </summary>
    public enum Type
    {
        EMPLOYEE = 0,
        BUILDING = 1,
        PRODUCTION_BAND = 2,
        FACTORY = 3,
        RESEARCH = 4,
    }
}
