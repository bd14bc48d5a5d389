namespace Marktide.Client.City.Buildings.Floaties;

/// <summary>The money that a shop or factory holds. The building collects it when it is tapped.</summary>
public sealed class CollectMoneyButton : BaseController
{
    public IOnMoneyCollectListener? mListener;

    public void SetCollectListener(IOnMoneyCollectListener? listener) => mListener = listener;

    private Label tvAmount = null!;
    private Building? mBuilding;
    private bool mIsLocked = true;

    public long GetCollectableMoney() => mBuilding?.GetCollectableMoney() ?? 0;

    public void FeedBuilding(Building building)
    {
        mBuilding = building;
        RefreshAmount();
    }

    public void Collect()
    {
        if (mIsLocked || mBuilding is null)
            return;
        AudioManager.sInstance.Play(AudioType.MONEY_SOUND);
        mIsLocked = true;
        mListener?.OnCollected();
        SendRequest(new CollectMoneyRequest(mBuilding.id), false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.COLLECT_MONEY || mBuilding is null)
            return;
        if (baseResponse.IsCollectedFrom(isSuccess, mBuilding))
        {
            (mBuilding.inputMoney, mBuilding.outputMoney) = (0, 0);
            RefreshAmount();
        }
        else if (baseResponse.IsCollectRefusedFor(isSuccess, mBuilding))
            RefreshAmount();
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvAmount = Require<Label>("tvAmount");
    }

    private void RefreshAmount()
    {
        var amount = GetCollectableMoney();
        tvAmount.Text = amount.ToFormattedMoney();
        mIsLocked = amount == 0;
    }
}
