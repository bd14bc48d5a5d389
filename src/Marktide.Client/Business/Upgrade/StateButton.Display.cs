/*
 * Turns the state that SetConfig chose into what the player sees. ShowState records it and shows
 * exactly one of three views: the button, the countdown or the message. The helpers then fill that
 * view from the fields SetConfig left behind, so those must be set before ShowState is called.
 */
using System.Globalization;

namespace Marktide.Client.Business;

// What each state shows.
public sealed partial class StateButton
{
    private void ShowState(State state)
    {
        mState = state;
        var isButton = state is State.SETUP or State.NORMAL;
        var isCountdown = state is State.BEING_UPGRADED or State.NOT_WORKING;
        btnFinishNow.Node.Active = isCountdown;
        btnSetupUpgrade.Node.Active = isButton;
        // Takes the states left over, so a new state shows as a message unless it is added to one
        // of the two groups above.
        trInsufficientCentralContainer.Active = !isButton && !isCountdown;
        if (isButton)
            ShowButton();
        else if (isCountdown)
            ShowCountdown();
        else if (state != State.LOCKED)
            tvMinCentralLevel.Text = GetMessage();
    }

    /// <summary>
    /// A cost of 0 hides the whole price box, and the arrow belongs to upgrades only, not to a
    /// first setup.
    /// </summary>
    private void ShowButton()
    {
        trUpgradeIconContainer.Active = mState == State.NORMAL;
        tvSetupUpgradeTitle.Text = mState switch
        {
            State.NORMAL => LocalizedTerms.STATE_BUTTON_UPGRADE,
            _ when mType == Type.EMPLOYEE => LocalizedTerms.STATE_BUTTON_EMPLOY,
            _ when mType == Type.BUILDING => LocalizedTerms.STATE_BUTTON_BUILD,
            _ => "",
        };
        tvSetupUpgradePrice.Text = ((long)mUpgradeCost).format();
        trRightContainer.Active = mUpgradeCost != 0;
    }

    /// <summary>
    /// An upgrade lasts the time from the config; a stopped building brings its own duration.
    /// </summary>
    private void ShowCountdown()
    {
        var duration =
            mState == State.BEING_UPGRADED ? mUpgradeTime
            : mWaitingEntity is Building building ? building.notWorkingDuration
            : 0;
        if (trDialogParent != null)
            btnFinishNow.SetParentTransform(trDialogParent);
        if (mWaitingEntity != null)
            btnFinishNow.FillContent(mWaitingEntity, duration);
    }

    /// <summary>
    /// A locked thing shows the bare condition, while one that exists but can't go higher yet gets
    /// it wrapped in the upgrade sentence.
    /// </summary>
    private string GetMessage() =>
        mState switch
        {
            State.MAXED => LocalizedTerms.STATE_BUTTON_MAX_LVL_REACHED,
            State.INSUFFICIENT_BASE_LEVEL => mIsLocked
                ? GetCondition()
                : LocalizedTerms.STATE_BUTTON_UPGRADE_CONDITION.Replace("{[CONDITION]}", GetCondition()),
            State.INSUFFICIENT_LEVEL_PROGRESS => GetLevelTarget(),
            _ => "",
        };

    /// <summary>
    /// The type picks the word for the building that gates the thing. For research the level is
    /// already the factory's plus one, so a level 3 factory asks for level 4.
    /// </summary>
    private string GetCondition() =>
        LocalizedTerms
            .STATE_BUTTON_CONDITION.Replace(
                "{[LEVEL]}",
                mMinCentralLevelToUpgrade.ToString(CultureInfo.InvariantCulture)
            )
            .Replace(
                "{[TYPE]}",
                mType switch
                {
                    Type.EMPLOYEE => LocalizedTerms.STATE_BUTTON_BUSINESS,
                    Type.PRODUCTION_BAND or Type.RESEARCH => LocalizedTerms.STATE_BUTTON_FACTORY,
                    _ => LocalizedTerms.STATE_BUTTON_CENTRAL,
                }
            );

    private string GetLevelTarget()
    {
        var term = mType switch
        {
            Type.FACTORY => LocalizedTerms.STATE_BUTTON_FACTORY_LEVEL_TARGET,
            Type.BUILDING => LocalizedTerms.STATE_BUTTON_BUILDING_LEVEL_TARGET,
            _ => "",
        };
        return term.Replace("{[PARAM]}", mRemainingLevelProgress.ToString(CultureInfo.InvariantCulture));
    }
}
