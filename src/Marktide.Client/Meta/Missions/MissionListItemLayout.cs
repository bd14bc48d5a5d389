/*
 * Shows one mission and claims its reward. FillContent takes text, gems, target and done state
 * from the mission type, and unlocks the button only for a done mission. A click locks the button
 * and sends the claim; the matching reply asks for the missions to be reloaded and starts the gem
 * animation. The views must be bound before either step.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One mission: its title, gem reward and progress, and the button that takes a reached reward.</summary>
public sealed class MissionListItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Mission/MissionListItemLayout";
    private const string BADGE = "Image/Mission/mission_completed_badge";
    /// <summary>
    /// How many gems the animation is given, whatever the reward is.
    /// </summary>
    private const int FLYING_GEMS = 10;
    private static readonly Color _doneColor = Palette.MissionDone.ToColor();

    private Image imgBadge = null!;
    private Image imgTick = null!;
    private Image imgBackground = null!;
    private Label tvTitle = null!;
    private Label tvDiamond = null!;
    private FlatProgressBar pbProgress = null!;
    private DefaultButton btnTakeReward = null!;
    /// <summary>
    /// The mission shown, null until FillContent; clicks and replies are ignored without it.
    /// </summary>
    private Mission? mMission;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private MissionType? mMissionType;
#pragma warning restore IDE0052

    public Mission? Mission => mMission;

    public void FillContent(MissionType missionType, Mission mission)
    {
        (mMissionType, mMission) = (missionType, mission);
        var info = missionType.GetMissionInfo(mission);
        tvTitle.Text = info.text;
        tvDiamond.Text = info.gem.ToString();
        imgBackground.Color = info.done ? _doneColor : Color.White;
        // Only a done mission can be claimed, so the button is locked in all other cases.
        btnTakeReward.SetLocked(!info.done);
        imgBadge.Node.Active = info.done;
        if (info.done)
        {
            imgBadge.Sprite = Resources.Sprite(BADGE);
            imgTick.Node.Active = false;
            // White on the bright green needs the outline of the loud style to be read.
            tvTitle.Style = Theme.Loud;
        }
        pbProgress.SetMoneyFormattingEnabled(true);
        pbProgress.SetMaxValueVisible(true);
        // The target comes from the mission type's info but the progress from the mission itself:
        // a target of 50 with a progressValue of 30 shows 30 out of 50.
        pbProgress.SetMaxValue(info.target);
        pbProgress.SetValue(mission.progressValue);
    }

    public void OnClick(DefaultButton v)
    {
        if (mMission == null)
            return;
        // Locked before the request goes out, so the button is already locked while the reply is
        // awaited.
        btnTakeReward.SetLocked(true);
        SendRequest(new MissionTakeRewardRequest(mMission.id), isShowProgressAllowed: false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // The row may have been removed while the claim was under way, so a gone row stops here,
        // as does a failed claim.
        if (method != ApiMethod.TAKE_MISSION_REWARD || !isSuccess || mMission == null || IsGone)
            return;
        // The reply carries the id of the claimed mission. If rows for missions 4 and 7 both
        // receive a reply with 7, only the second goes on.
        if (baseResponse.GetData<int>() != mMission.id)
            return;
        SendEvent(MissionsDialog.EVENT_RELOAD_MISSIONS);
        // The button's position is passed so that the animation is tied to the row that was
        // claimed.
        HeaderAnimationManager.sCity.Animate(
            HeaderAnimationTargetType.GEM,
            btnTakeReward.Node.Position,
            FLYING_GEMS,
            isReverse: false
        );
    }

    /// <summary>
    /// The names must match those in the row's template; note that pbProgress is found under
    /// "progressBar".
    /// </summary>
    protected override void BindViews()
    {
        base.BindViews();
        imgBadge = Require<Image>("imgBadge");
        imgTick = Require<Image>("imgTick");
        imgBackground = Require<Image>("imgBackground");
        tvTitle = Require<Label>("tvTitle");
        tvDiamond = Require<Label>("tvDiamond");
        pbProgress = Require<FlatProgressBar>("progressBar");
        btnTakeReward = Require<DefaultButton>("btnTakeReward");
    }

    /// <summary>
    /// Needs btnTakeReward, so BindViews has to run first.
    /// </summary>
    protected override void SetListeners()
    {
        base.SetListeners();
        btnTakeReward.SetOnClickListener(this);
    }
}
