namespace Marktide.Client.City.Header;

/// <summary>The header bar. It is the one place that copies pushed balances into the user.</summary>
public sealed class HeaderController : BaseController, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    public static readonly int EVENT_SET_BUY_BUTTONS_VISIBILITY = GetNewEventId();

    private readonly List<SubscribeModel> mSubscriptions;
    private bool mIsButtonActionEnabled = true;

    public HeaderController() =>
        mSubscriptions = [
            new(this, GameSocketEvent.BalanceChanged),
            new(this, GameSocketEvent.GoldChanged),
            new(this, GameSocketEvent.TokenChanged),
        ];

    public void UpdateBuilderCount() =>
        Require<Label>("tvBuilderCount").Text = $"{App.user.availableBuilderCount}/{App.user.builderCount}";

    public void OnClick(DefaultButton v)
    {
        if (mIsButtonActionEnabled)
            CoinMarketDialog.Open();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is BalanceChange money)
            App.user.money = (int)money.balance;
        else if (data is GoldChange gems)
            App.user.gold = gems.gold;
        else if (data is TokenChange tokens)
            App.user.tokenCount = tokens.token;
        PopulateUserData();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == EVENT_SET_BUY_BUTTONS_VISIBILITY)
            mIsButtonActionEnabled = (bool)datas[0];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.GetAllInChildren<DefaultButton>().ForEach(button => button.SetOnClickListener(this));
        mSubscriptions.ForEach(GameSocketManager.GetInstance().AddListener);
        PopulateUserData();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mSubscriptions.ForEach(GameSocketManager.GetInstance().RemoveListener);
    }

    private void PopulateUserData()
    {
        Require<Label>("tvMoney").Text = App.user.money.ToFormattedMoney();
        Require<Label>("tvDiamond").Text = App.user.gold.ToString();
        Require<Label>("tvToken").Text = App.user.tokenCount.ToString();
        UpdateBuilderCount();
    }
}
