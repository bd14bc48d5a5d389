/*
 * Shows one campaign kind for the selected shop and moves it between locked, available and live.
 * FillContent derives price, customers, duration and state from the shop and the campaign, and
 * UpdateStateDesign turns the state into visible parts. A tap leads through OnClick to Start, and
 * the end of the countdown arrives in OnTimerFinished, which refills the item without a campaign.
 * ShopDialog.sSelectedBuilding must be set before FillContent runs.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One campaign kind: what it brings and costs, its start, and the countdown of a live campaign.</summary>
public sealed partial class MarketingItemLayout
    : BaseController,
        DefaultButton.OnClickListener,
        FinishNowButton.IFinishNowButtonListener
{
    private const int FLYING_CUSTOMERS = 10;

    public Image imgAdvert = null!;
    public Node imgLockedBg = null!;
    public Node imgLiveBg = null!;
    public Image imgBg = null!;
    public Label tvCustomerCount = null!;
    public Label tvName = null!;
    public Label tvMinLevel = null!;
    public Label tvPrice = null!;
    public Label tvDuration = null!;
    public DefaultButton btnStart = null!;
    public FinishNowButton btnFinishNow = null!;

    private Node? parentTransform;
    private AdvertStatusType mAdvertStatusType;
    private MarketingType? mMarketingType;
    private Marketing? mMarketing;
    /// <summary>
    /// Comes from the owning tab, because one item does not know the campaigns of the others.
    /// </summary>
    private Func<int>? mActiveCountHandler;
    /// <summary>
    /// The price at the shop's level as of the last FillContent; Start compares the user's money
    /// with it.
    /// </summary>
    private int _price;

    public void SetActiveCountHandler(Func<int> handler) => mActiveCountHandler = handler;

    public void FillContent(MarketingType marketingType, Marketing? marketing)
    {
        (mMarketingType, mMarketing) = (marketingType, marketing);
        btnStart.Node.SetLockedRecursive(false);
        // The row named in MarketingViews, used as parent for the finish-now button and the money
        // popup; a new name there must be repeated here.
        parentTransform = FindTransformByNameInParentRecursively(Node, "svMarketingItemsContent");
        if (parentTransform != null)
            btnFinishNow.SetParentTransform(parentTransform);
        var shop = ShopDialog.sSelectedBuilding!;
        // A shop at level 0 gets the figures of level 1, while the state below still compares its
        // real level.
        var level = Math.Max(shop.level, 1);
        _price = marketingType.GetProperCost(level);
        var duration = marketingType.GetTime(level);
        // A percentage of the shop's maximum, rounded down: 15 percent of 250 is 37.5 and shows as
        // +37.
        var customers = (int)MathF.Floor(shop.maxCustomer * marketingType.customer / 100f);
        imgAdvert.Sprite = Resources.Sprite($"Image/Shop/marketing_type_{marketingType.type}");
        tvName.Text = LocalizedTerms.GetByName($"MARKETING_TYPE_{marketingType.type}") ?? marketingType.name;
        tvPrice.Text = _price.ToString(CultureInfo.InvariantCulture);
        tvCustomerCount.Text = $"+{customers}";
        tvDuration.Text = duration.ToTimeString();
        // A campaign outranks the level: with time left it is live, with none left the kind is
        // available, whatever the shop's level. Without a campaign, a shop of level 2 is locked
        // out of a kind that needs 3, and level 3 opens it.
        mAdvertStatusType =
            marketing != null
                ? marketing.IsRemainingTimeFinished()
                    ? AdvertStatusType.Available
                    : AdvertStatusType.Live
                : shop.level >= marketingType.minLevel
                    ? AdvertStatusType.Available
                    : AdvertStatusType.Locked;
        if (marketing != null)
            btnFinishNow.FillContent(marketing, duration);
        UpdateStateDesign();
        btnStart.Node.SetLockedRecursive(false);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnStart && mMarketingType != null)
            Start(mMarketingType);
    }

    public void OnTimerFinished()
    {
        // A further call after the campaign was cleared stops here, so the customers fly back once
        // for each campaign.
        if (mMarketing == null || mMarketingType == null)
            return;
        mAdvertStatusType = AdvertStatusType.Available;
        // Must come before mMarketing is cleared, since it names the campaign to remove;
        // afterwards the tab's count no longer includes it.
        ShopDialog.sShopDetail?.marketings.Remove(mMarketing);
        mMarketing = null;
        FillContent(mMarketingType, null);
        PlayCustomersLeaving();
        btnStart.Node.SetLockedRecursive(false);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnStart.SetOnClickListener(this);
        btnFinishNow.SetFinishNowListener(this);
    }

    private void UpdateStateDesign()
    {
        tvMinLevel.Text = StateButton.LevelText(mMarketingType!.minLevel);
        var (isLocked, isLive) = (
            mAdvertStatusType == AdvertStatusType.Locked,
            mAdvertStatusType == AdvertStatusType.Live
        );
        imgLockedBg.Active = isLocked;
        btnFinishNow.Node.Active = isLive;
        imgLiveBg.Active = isLive;
        btnStart.Node.Active = mAdvertStatusType == AdvertStatusType.Available;
        imgAdvert.SetLocked(isLocked);
        imgBg.SetLocked(isLocked);
        // Hides the label's parent row, so that the clock icon goes with the text.
        tvDuration.Node.Parent!.Active = mAdvertStatusType == AdvertStatusType.Available;
    }
}
