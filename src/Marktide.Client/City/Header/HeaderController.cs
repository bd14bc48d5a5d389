/*
 * Keeps the header's labels, bars and league badge in step with App.user, and opens the matching
 * screen when a part of it is tapped. New figures come from socket pushes and from the reply to
 * the request that OnActivated sends; both are written into App.user first and then drawn by
 * PopulateUserData. Changes to buildings only mark the builder count as stale, and OnUpdate counts
 * again once they have been applied. OnUpdate also runs the shield's countdown.
 */
using Marktide.Client.Meta;
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The header bar. It is the one place that copies pushed balances into the user.</summary>
public sealed class HeaderController : BaseController, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    /// <summary>
    /// The same event id that dialogs use, so a dialog can switch the header's taps off and on. It
    /// governs every tap that reaches OnClick, not just the buy buttons.
    /// </summary>
    public static readonly int EVENT_SET_BUY_BUTTONS_VISIBILITY = BaseDialog.EVENT_SET_HEADER_ENABLED;

    /// <summary>
    /// The keys are the node names that HeaderView gives its counters. A bar renamed there but not
    /// here would no longer open the store.
    /// </summary>
    private static readonly Dictionary<string, StorePackageType> _storeBars = new()
    {
        ["DiamondBar"] = StorePackageType.DIAMOND,
        ["MoneyBar"] = StorePackageType.MONEY,
        ["TokenBar"] = StorePackageType.TOKEN,
        ["BuilderBar"] = StorePackageType.BUILDER,
    };

    private bool mIsButtonActionEnabled = true;
    /// <summary>
    /// Puts the builder count off to OnUpdate, because the push or reply reaches this header before
    /// the buildings have taken it over.
    /// </summary>
    private bool _isBuilderCountStale;
    /// <summary>
    /// The seconds last written to the label. The real value is never below 0, so -1 forces the
    /// text to be written in the next update.
    /// </summary>
    private int _shownShield = -1;

#pragma warning disable IDE0052 // The game's design names them, though nothing reads them yet.
    private readonly SubscribeModel mBalanceChangedModel;
    private readonly SubscribeModel mExpChangedModel;
    private readonly SubscribeModel mGoldChangedModel;
    private readonly SubscribeModel mPopulationChangedModel;
    /// <summary>
    /// The label's own colour, kept from the first call of ShowCrowd so that it can be put back
    /// after a warning.
    /// </summary>
    private Color? _populationColor;
    private readonly SubscribeModel mTokenChangedModel;
    private readonly SubscribeModel mBuildingChangedModel;
#pragma warning restore IDE0052

    public HeaderController()
    {
        mBalanceChangedModel = ListenForPush(GameSocketEvent.BalanceChanged);
        mExpChangedModel = ListenForPush(GameSocketEvent.ExperienceChanged);
        mGoldChangedModel = ListenForPush(GameSocketEvent.GoldChanged);
        mPopulationChangedModel = ListenForPush(GameSocketEvent.PopulationChanged);
        mTokenChangedModel = ListenForPush(GameSocketEvent.TokenChanged);
        mBuildingChangedModel = ListenForPush(GameSocketEvent.BuildingChanged);
    }

    /// <summary>How much experience a level takes.</summary>
    public static int GetNeededExperience(int level) =>
        level > 300 ? level * 1000 - 240000
        : level > 200 ? level * 500 - 90500
        : level * 50;

    public void UpdateBuilderCount() =>
        Require<Label>("tvBuilderCount").Text = App.isRegisteredUser
            ? $"{App.user.availableBuilderCount}/{App.user.builderCount}"
            : "0/6";

    public void OnClick(DefaultButton v)
    {
        if (!mIsButtonActionEnabled)
            return;
        // Each plus button has the same name, so its parent tells which bar it belongs to. A tap
        // on the bar itself carries the bar's own name, and both open the same store page.
        var bar = v.Node.Name == "btnPlus" ? v.Node.Parent!.Name : v.Node.Name;
        if (_storeBars.TryGetValue(bar, out var currency))
            CoinMarketDialog.Open(currency);
        else if (bar == "LeaderboardBar")
            MapButtonRoutes.Open(MapButtonRoutes.LEADERBOARD);
        else if (bar == "imgAvatarBg" && MapController.sCentralBuilding is { } central)
            BuildingDialogs.Open(central);
    }

    /// <summary>
    /// The type of the model, not the event id, decides which fields are written. Each balance then
    /// redraws the whole header, while a building change returns early, since counting builders now
    /// would still give the old number.
    /// </summary>
    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        var user = App.user;
        switch (data)
        {
            case BalanceChange money:
                user.money = (int)money.balance;
                break;
            case GoldChange gems:
                user.gold = gems.gold;
                break;
            case TokenChange tokens:
                user.tokenCount = tokens.token;
                break;
            case ExpChange experience:
                (user.expProgress, user.level) = (experience.e, experience.l);
                break;
            case PopulationChange population:
                (user.population, user.customerCapacity) = (population.population, population.capacity);
                user.usedCustomerCount = population.used;
                break;
            case BuildingChanged:
                // The building views apply the change after this, in the same delivery.
                _isBuilderCountStale = true;
                return;
        }
        PopulateUserData();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed reply leaves both the user and the header as they were.
        if (!isSuccess)
            return;
        if (method == ApiMethod.USER_HEADER && baseResponse.GetData<User>() is { } user)
        {
            App.user.FillData(user);
            PopulateUserData();
        }
        // The map copies the reply into its building after this header has heard it, so count in the next frame.
        else if (method is ApiMethod.BUILDINGS or ApiMethod.BUILDING_SETUP or ApiMethod.BUILDING_UPGRADE)
            _isBuilderCountStale = true;
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // The sender must pass a bool as the first item, or this cast throws.
        if (eventId == EVENT_SET_BUY_BUTTONS_VISIBILITY)
            mIsButtonActionEnabled = (bool)datas[0];
        // The header's words are written once, so a new language writes them again.
        else if (eventId == FlagItemLayout.EVENT_LANGUAGE_SELECTED)
        {
            // The seconds may be unchanged, as they are while there is no shield, so without this
            // reset the shield text would stay in the old language.
            _shownShield = -1;
            PopulateUserData();
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Guests have no figures to fetch, and in attack mode the request is left out.
        if (!Map2dActivity.isAttackMode && App.isRegisteredUser)
            SendRequest(new GetUserHeaderRequest(), false);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        // Draws what App.user already holds, so the header is filled before the reply to the
        // request arrives.
        PopulateUserData();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Takes in the plus buttons as well as the tappable bars and the avatar, so OnClick has to
        // tell them apart by node name.
        Node.GetAllInChildren<DefaultButton>().ForEach(button => button.SetOnClickListener(this));
        // The name dialog hears its own reply; the header shows the new name from that moment.
        RegisterDialog.sNameChosen.Raised += PopulateUserData;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isBuilderCountStale)
        {
            _isBuilderCountStale = false;
            UpdateBuilderCount();
        }
        // The text changes once a second at most, and making it anew every frame would only make garbage.
        var shield = Math.Max(0, App.user.GetShieldRemainingTime());
        if (shield == _shownShield)
            return;
        _shownShield = shield;
        Require<Label>("tvShieldTime").Text =
            shield <= 0 ? LocalizedTerms.HEADER_NO_SHIELD : DateUtils.GetTimeString(shield);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and outlives this header. Left subscribed, it would hold on to the
        // destroyed header and call into its views.
        RegisterDialog.sNameChosen.Raised -= PopulateUserData;
    }

    private void PopulateUserData()
    {
        var user = App.user;
        // Guests get fixed figures at level 1, and the early return leaves the token count, league
        // and customer bar as the view built them.
        if (!App.isRegisteredUser)
        {
            SetLevel(1, 0);
            foreach (
                var (name, text) in new[]
                {
                    ("tvUsername", ""),
                    ("tvPopulation", "0/0"),
                    ("tvMoney", "0"),
                    ("tvDiamond", "0"),
                }
            )
                Require<Label>(name).Text = text;
            UpdateBuilderCount();
            return;
        }
        Require<Label>("tvUsername").Text = user.username;
        Require<Label>("tvPopulation").Text = $"{user.population}/{user.customerCapacity}";
        Require<Label>("tvMoney").Text = user.money.ToFormattedMoney();
        Require<Label>("tvDiamond").Text = user.gold.ToString();
        Require<Label>("tvToken").Text = user.tokenCount.ToString();
        UpdateBuilderCount();
        UpdateInfo();
        var customers = Require<Slider>("pbFreeCustomer");
        (customers.Max, customers.Value) = (Math.Max(1, user.customerCapacity), user.population);
        ShowCrowd(user.population > user.customerCapacity);
    }

    // More customers than the city has room for: the figure and its bar turn to the warning colour.
    private void ShowCrowd(bool isOver)
    {
        var label = Require<Label>("tvPopulation");
        // Only the first call may store the colour, because later the label may already be wearing
        // the warning colour.
        _populationColor ??= label.Color;
        label.Color = isOver ? Theme.Accent : _populationColor.Value;
        Require<Slider>("pbFreeCustomer").FillImage?.Color = isOver ? Theme.Accent : Theme.Go;
    }

    private void UpdateInfo()
    {
        var user = App.user;
        // Level 10 needs 10 * 50 = 500 points, so 125 points give 25 percent. The lower bound of 1
        // avoids dividing by zero at level 0.
        SetLevel(user.level, user.expProgress * 100f / Math.Max(1, GetNeededExperience(user.level)));
        Require<Label>("tvExperience").Text = $"{user.expProgress}/{GetNeededExperience(user.level)}";
        Require<Label>("tvLeagueName").Text = user.league.GetName();
        var badge = Require<Image>("imgLeagueType");
        // This runs on each balance push, so the sprite is looked up only when the league's icon
        // name differs from the one shown and there is a path to load.
        if (
            badge.Sprite?.Name != user.GetLeagueTypeIconSpriteName()
            && user.GetLeagueTypeIcon() is { Length: > 0 } icon
        )
            badge.Sprite = Resources.Sprite(icon);
    }

    /// <summary>
    /// The percent runs from 0 to 100, to match the bar's maximum set below.
    /// </summary>
    private void SetLevel(int level, float percent)
    {
        Require<Label>("tvCurrentLevel").Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            "{[LEVEL]}",
            level.ToString()
        );
        var bar = Require<Slider>("expSlider");
        (bar.Max, bar.Value) = (100, percent);
    }
}
