namespace Marktide.Client.City;

/// <summary>
/// A floaty that collects what its building has gathered: it locks itself while the request is under way, and the
/// reply either empties it or gives it back.
/// </summary>
public abstract class BuildingCollectButton : BaseController
{
    public IOnMoneyCollectListener? mListener;

    protected Building? mBuilding;

    protected bool mIsLocked;

    public void SetCollectListener(IOnMoneyCollectListener? listener) => mListener = listener;

    public void Collect()
    {
        if (mIsLocked || mBuilding is null)
            return;
        AudioManager.sInstance.Play(CollectSound);
        SetLocked(true);
        mListener?.OnCollected();
        SendRequest(new CollectMoneyRequest(mBuilding.id), false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.COLLECT_MONEY || mBuilding is null)
            return;
        if (baseResponse.IsCollectedFrom(isSuccess, mBuilding))
            OnCollectedFrom(mBuilding);
        else if (baseResponse.IsCollectRefusedFor(isSuccess, mBuilding))
            Refresh();
    }

    protected abstract AudioType CollectSound { get; }

    /// <summary>The server took what the building held.</summary>
    protected abstract void OnCollectedFrom(Building building);

    /// <summary>Shows again what the building holds now.</summary>
    protected abstract void Refresh();

    protected virtual void SetLocked(bool isLocked) => mIsLocked = isLocked;
}
