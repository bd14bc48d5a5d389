/*
 * Fills a row from one Research, keeps that object, and drives its upgrade. A click on upgrade
 * opens a token confirmation, whose callback sends the request. The row is then filled again from
 * the server's reply, and once more by OnTimerFinished, which raises the level locally.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One product's research: its quality bar, and the next step for tokens.</summary>
public sealed class ResearchItemLayout : BaseController, StateButton.StateButtonListener
{
    public Label tvTitle = null!;
    public Image imgProduct = null!;
    public Label tvCurrentLevel = null!;
    public FlatProgressBar pbQuality = null!;
    public StateButton stateButton = null!;

    private Research? mResearch;

    public void FillContent(Research research)
    {
        mResearch = research;
        tvCurrentLevel.Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            "{[LEVEL]}",
            research.level.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        pbQuality.SetMaxValue(research.GetMaxLevel());
        pbQuality.SetValue(research.level);
        imgProduct.Sprite = Resources.Sprite(ProductConst.GetProductIconPath(research.productId));
        tvTitle.Text = ProductConst.GetProductName(research.productId);
        stateButton.SetConfig(research, research, research.level, StateButton.Type.RESEARCH, 1);
    }

    public void OnSetupClick() { }

    public void OnUpgradeClick()
    {
        // The local copy is what the callback below captures, so it sends the id of the research
        // shown at the click even if the row has been refilled since.
        if (mResearch is not { } research)
            return;
        // The cost is looked up by the level to be reached: a product at level 3 asks for the
        // price of level 4.
        var price = GameUtils.GetRDUpgradeCost(research.productId, research.level + 1);
        TokenConfirmPopup.OpenDialog(
            TokenConfirmDialogData.UpgradeProduct(price),
            FindTransformByNameInParentRecursively(Node, "ResearchLayout"),
            () => SendRequest(new ResearchUpgradeRequest { researchId = research.id })
        );
    }

    /// <summary>The countdown and a bought-off finish both end here; only a running step gains a level.</summary>
    public void OnTimerFinished()
    {
        if (mResearch is not { beingUpgraded: true } research)
            return;
        if (research.level < research.GetMaxLevel())
            research.level++;
        // Cleared before the refill, so a repeated call stops at the pattern above: a step from 3
        // to 4 is counted once.
        research.beingUpgraded = false;
        FillContent(research);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.RESEARCH_UPGRADE || !isSuccess || FactoryDialog.sFactoryBuilding == null)
            return;
        // The reply may belong to another row's upgrade, so the ids must match.
        if (baseResponse.GetData<Research>() is { } reply && reply.id == mResearch?.id)
            FillContent(reply);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        stateButton.SetStateButtonListener(this);
        if (FindTransformByNameInParentRecursively(Node, "svContent") is { } content)
            stateButton.SetFinishNowDialogParent(content);
    }
}
