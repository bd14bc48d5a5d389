using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>A small tile with a product's picture, bobbing while the product is open and grey while it is locked.</summary>
public sealed class BusinessProductItemLayout : BaseController
{
    public Image imgProduct = null!;
    public Image imgBg = null!;
    public Animator mAnimator = null!;

    public void FillContent(BuildingProductConfig buildingProduct, bool isLocked)
    {
        imgProduct.Sprite = Resources.Sprite(buildingProduct.GetProductIconPath());
        Node.SetLockedRecursive(isLocked);
        mAnimator.Enabled = !isLocked;
    }
}
