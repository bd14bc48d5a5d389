/*
 * Switches on automatic purchasing for a sale slot or a production slot; the type picks the path,
 * and the slot id fills the placeholder in it.
 */
namespace Marktide.Client;

/// <summary>Answered with the Unix time at which the automatic purchasing ends.</summary>
public sealed class ActivateSlotAutomaticPurchasingRequest : BaseRequest
{
    private readonly int mSlotId;
    /// <summary>
    /// Private, so the type never travels as a field; the server can tell it only from the path.
    /// </summary>
    private readonly AutomaticPurchasingType mAutomaticPurchasingType;

    public ActivateSlotAutomaticPurchasingRequest(int slotId, AutomaticPurchasingType type)
    {
        mSlotId = slotId;
        mAutomaticPurchasingType = type;
        AddPathParameter(":slotId", slotId);
    }

    public int GetSlotId() => mSlotId;

    public AutomaticPurchasingType GetAutomaticPurchasingType() => mAutomaticPurchasingType;

    public override string GetPath() => mAutomaticPurchasingType.GetPath();

    public override ApiMethod GetApiMethod() => ApiMethod.ACTIVATE_SLOT_AUTOMATIC_PURCHASING;

    public override Type GetResponseClassType() => typeof(int);
}
