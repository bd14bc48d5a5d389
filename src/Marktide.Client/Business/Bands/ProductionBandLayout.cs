/*
 * Fills the production tab with one card per place that the building's levels offer. Activation
 * takes the building from FactoryDialog and calls FillContent, which clears the row and builds it
 * anew. Successful replies that change production call the same method, so cards are replaced
 * rather than patched. The tab also opens the materials popup for its cards and closes it when it
 * is deactivated.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The factory dialog's production tab: its lines, and the places that later levels open.</summary>
public sealed class ProductionBandLayout : BaseController
{
    public const string ITEM_PATH = "Gui/Factory/ProductionBandItemLayout";

    private Node trBandContainer = null!;
    private ScrollView trContainer = null!;
    private Building? mBuilding;
    private ProductionData? mProductionData;
    private MaterialPopup? mMaterialPopup;

    public Node Container => trContainer.Node;

    public void FillContent()
    {
        mProductionData = FactoryDialog.sProductionData;
        // Cleared before the check below, so missing data leaves an empty row instead of outdated
        // cards.
        ClearAllChilds(trBandContainer);
        if (mProductionData == null || mBuilding == null)
            return;
        // Counts places across all levels and is not reset, because slotCount is a running total.
        // With totals of 1, 1 and 2 for levels 1 to 3, level 1 adds the first place, level 2 none
        // and level 3 the second.
        var i = 0;
        foreach (var record in mBuilding.config?.levels ?? [])
        {
            while (i < record.slotCount)
            {
                var band =
                    i < mProductionData.slots.Count
                        ? mProductionData.slots[i]
                        : new ProductionSlot { level = 1, mMinLevel = record.level };
                Instantiate<ProductionBandItemLayout>(ITEM_PATH, trBandContainer).FillContent(band, false);
                i++;
            }
        }
        StartRoutine(trContainer.ScrollToLeft());
    }

    public void FillMaterialsForProduct(ProductionSlot productionSlot)
    {
        if (FactoryDialog.sProductionData is { } data)
            mMaterialPopup = MaterialPopup.OpenDialog(productionSlot, data, trContainer.Node);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A hidden tab can skip the reply, since activation fills it again.
        if (!isSuccess || !Node.IsActiveInTree)
            return;
        if (
            method
            is ApiMethod.PRODUCTION
                or ApiMethod.ASSIGN_PRODUCT_SLOT
                or ApiMethod.REMOVE_FROM_BAND
                or ApiMethod.PRODUCTION_UPGRADE
        )
            FillContent();
    }

    protected override void BindViews()
    {
        base.BindViews();
        trBandContainer = RequireNode("bandContainer");
        trContainer = Require<ScrollView>("svContent");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        mBuilding = FactoryDialog.sFactoryBuilding;
        FillContent();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The popup may have been closed already, so it is hidden only if still shown; the
        // reference is dropped either way.
        if (mMaterialPopup is { IsShown: true } popup)
            popup.Hide();
        mMaterialPopup = null;
    }
}
