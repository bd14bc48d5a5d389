/*
 * Pairs each campaign kind of the selected shop with an item and its running campaign, and lends
 * the items a common count of waiting campaigns.
 */
namespace Marktide.Client.Business;

/// <summary>The shop dialog's campaign tab: one item for each campaign kind of the shop's type.</summary>
public sealed class MarketingsLayout : BaseController
{
    public MarketingItemLayout[] marketingItemLayouts = [];

    private List<MarketingType> mMarketingTypes = [];
    private List<Marketing>? mMarketings;

    public void FillContent()
    {
        if (ShopDialog.sShopDetail is not { } detail || ShopDialog.sSelectedBuilding is not { } shop)
            return;
        mMarketingTypes = GameUtils.GetMarketingConfig(shop.type);
        // A missing list is created on the detail itself, so that the items change the same list
        // that is counted here.
        detail.marketings ??= [];
        mMarketings = detail.marketings;
        foreach (var (index, kind) in mMarketingTypes.Index().Where(kind => kind.Index < marketingItemLayouts.Length))
        {
            // If several campaigns of a kind still run, the last in the list is shown.
            var live = mMarketings.LastOrDefault(campaign =>
                campaign.marketingTypeId == kind.type && !campaign.IsRemainingTimeFinished()
            );
            marketingItemLayouts[index].SetActiveCountHandler(GetCurrentLiveCount);
            marketingItemLayouts[index].FillContent(kind, live);
        }
    }

    public int GetCurrentLiveCount() => mMarketings?.Count(campaign => campaign.IsWaiting()) ?? 0;
}
