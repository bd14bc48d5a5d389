/*
 * Shows one delivery as a row and reports when its countdown ends. FillContent keeps the cargo,
 * writes its labels and hands the button its times, with this row as the listener. OnTimerFinished
 * then sends EVENT_DELETE_CARGO with that cargo, which makes FactoryDialog drop it from its list,
 * and hides the row.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One delivery: what comes, how many, at what unit cost, and when.</summary>
public sealed class CargoItemLayout : BaseController, FinishNowButton.IFinishNowButtonListener
{
    public Label tvCargoCount = null!;
    public Label tvQuality = null!;
    public Label tvCost = null!;
    public Image? imgProduct;
    public Node qualityContainer = null!;
    public FinishNowButton btnFinishNow = null!;

    private Cargo? mCargo;

    public Cargo? Cargo => mCargo;

    public void FillContent(Cargo cargo)
    {
        mCargo = cargo;
        imgProduct?.Sprite = Resources.Sprite(ProductConst.GetProductIconPath(cargo.productId));
        tvCargoCount.Text = cargo.amount.ToString();
        tvQuality.Text = cargo.quality.ToQualityText();
        // A delivery of nothing has no unit cost.
        var unitCost = cargo.amount == 0 ? 0 : cargo.totalPrice / cargo.amount;
        // The cast drops any fraction: a total of 1000 for 3 pieces shows 333.
        tvCost.Text = ((long)unitCost).ToFormattedMoney();
        if (FindTransformByNameInParentRecursively(Node, "svContent") is { } parent)
            btnFinishNow.SetParentTransform(parent);
        btnFinishNow.SetFinishNowListener(this);
        btnFinishNow.FillContent(cargo, cargo.deliveryTime - cargo.buyTime);
        // A row outside any dialog counts as not in a factory, so its quality shows.
        qualityContainer.Active = Node.Parent?.GetInParents<BaseDialog>() is not FactoryDialog;
    }

    public void OnTimerFinished()
    {
        if (mCargo == null)
            return;
        SendEvent(CargoesLayout.EVENT_DELETE_CARGO, mCargo);
        if (Node.IsActiveInTree)
            Node.Active = false;
    }
}
