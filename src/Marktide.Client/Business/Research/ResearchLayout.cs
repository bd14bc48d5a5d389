/*
 * Requests the current factory's researches when the tab is activated or the app returns to the
 * foreground, and refills the list from the reply. Each accepted reply shows either the list or
 * the empty state. A looping sound starts with the first list that has items and ends when the tab
 * is deactivated.
 */
namespace Marktide.Client.Business;

/// <summary>The factory dialog's research tab: one item for each product that the factory has opened.</summary>
public sealed class ResearchLayout : BaseController
{
    private Node trListContainer = null!;
    private Node imgEmptyState = null!;
    private bool _isSoundPlaying;

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.RESEARCH || !isSuccess || !Node.IsActiveInTree)
            return;
        // A late list of the factory shown before belongs to no item here.
        if (
            baseResponse.GetRequest() is not GetResearchesRequest request
            || request.GetBuildingId() != FactoryDialog.sFactoryBuilding?.id
        )
            return;
        var researches = baseResponse.GetData<List<Research>>() ?? [];
        // The flag stops a refresh from starting the loop a second time while it is already
        // playing.
        if (researches.Count > 0 && !_isSoundPlaying)
        {
            AudioManager.sInstance.Play(AudioType.RESEARCH_SOUND, isLoop: true);
            _isSoundPlaying = true;
        }
        trListContainer.Active = researches.Count > 0;
        imgEmptyState.Active = researches.Count == 0;
        FillContent<ResearchItemLayout, Research>(
            ResearchViews.ITEM_PATH,
            trListContainer,
            researches,
            (item, research, _) => item.FillContent(research)
        );
    }

    protected override void BindViews()
    {
        base.BindViews();
        trListContainer = RequireNode("listContainer");
        imgEmptyState = RequireNode("emptyState");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        RequestResearches();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The sound is stopped only if this tab started it, and the reset flag lets the next
        // activation start it again.
        if (_isSoundPlaying)
            AudioManager.sInstance.Stop(AudioType.RESEARCH_SOUND);
        _isSoundPlaying = false;
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        RequestResearches();
    }

    private void RequestResearches()
    {
        // Nothing is sent while the tab is hidden, for instance on a return to the foreground; its
        // reply would be dropped by the same active check.
        if (Node.IsActiveInTree && FactoryDialog.sFactoryBuilding is { } factory)
            SendRequest(new GetResearchesRequest(factory.id));
    }
}
