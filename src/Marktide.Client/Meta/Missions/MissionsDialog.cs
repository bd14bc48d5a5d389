using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One row for each mission whose last reward has not been taken, with its progress and gem reward.</summary>
public sealed class MissionsDialog : BaseDialog, DefaultButton.OnClickListener
{
    /// <summary>Sent by a row whose reward was taken.</summary>
    public static readonly int EVENT_RELOAD_MISSIONS = GetNewEventId();

    private Node trListContainer = null!;
    private DefaultButton btnClose = null!;
    private List<Mission>? mMissionsList = [];

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<MissionsDialog>();

    public void OnClick(DefaultButton v) => StartHideAnimation();

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.MISSIONS || !Node.IsActiveInTree)
            return;
        // A refusal may come as a bare envelope, with no list.
        mMissionsList = baseResponse.GetData<List<Mission>>();
        PopulateList();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == EVENT_RELOAD_MISSIONS && Node.IsActiveInTree)
            SendRequest(new GetMissionsRequest(), isShowProgressAllowed: false);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trListContainer = Require<ScrollView>("listContainer").Content;
        btnClose = Require<DefaultButton>("btnClose");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ClearAllChilds(trListContainer);
        SendRequest(new GetMissionsRequest(), isShowProgressAllowed: false);
    }

    private void PopulateList()
    {
        ClearAllChilds(trListContainer);
        if (mMissionsList == null)
            return;
        foreach (var type in Config.Deserialize().missions)
        {
            var mission = mMissionsList.Find(mission => mission.missionTypeId == type.missionTypeId);
            if (mission is { isTaken: true })
                continue;
            Instantiate<MissionListItemLayout>(MissionListItemLayout.PATH, trListContainer)
                .FillContent(type, mission ?? new Mission { missionTypeId = type.missionTypeId });
        }
    }
}
