/*
 * Opens a dialog for each tap by looking up the button's node name in MapButtonRoutes, and hides
 * the buttons that have no route. Pushes and reward replies change App.user.missionRewardCount,
 * and the badge is then set from that count. The container of buttons shows only while no other
 * player's entry is set.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The buttons around the map that open the main dialogs, and the badge of unclaimed missions.</summary>
public sealed class MapButtonsController
    : BaseController,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener
{
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private SubscribeModel mMissionCompletedListenerModel = null!;
#pragma warning restore IDE0052
    private Leaderboard? mOtherUser;
    /// <summary>
    /// Despite the name, true while no dialog is open; OnLateFrame compares against it so as to act
    /// only on a change.
    /// </summary>
    private bool mIsDialogVisible = true;

    public void SetOtherUser(Leaderboard? entry)
    {
        mOtherUser = entry;
        ApplyContainerRule();
    }

    public void OnClick(DefaultButton v) => MapButtonRoutes.Open(v.Node.Name);

    /// <summary>
    /// Counts whatever event arrives as one finished mission without looking at socketEvent, so
    /// this controller must listen for MissionCompleted alone.
    /// </summary>
    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        App.user.missionRewardCount++;
        ApplyBadge();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.TAKE_MISSION_REWARD || !isSuccess)
            return;
        // The floor of zero keeps the count from going negative when a reward is taken while it is
        // already 0.
        App.user.missionRewardCount = Math.Max(0, App.user.missionRewardCount - 1);
        ApplyBadge();
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        mMissionCompletedListenerModel = ListenForPush(GameSocketEvent.MissionCompleted);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in Node.GetAllInChildren<DefaultButton>())
        {
            button.SetOnClickListener(this);
            // Visibility is settled when this runs, so a route registered afterwards does not show
            // its button by itself.
            button.Node.Active = MapButtonRoutes.Has(button.Node.Name);
        }
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        ApplyContainerRule();
        ApplyBadge();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var isNoDialog = BaseDialog.GetActiveDialogCount() == 0;
        if (isNoDialog == mIsDialogVisible)
            return;
        mIsDialogVisible = isNoDialog;
        ApplyContainerRule();
    }

    private void ApplyContainerRule() => RequireNode("Container").Active = mOtherUser is null;

    private Node trMissionBadge => RequireNode("missionBadge");

    private void ApplyBadge() => trMissionBadge.Active = App.user.missionRewardCount > 0;
}
