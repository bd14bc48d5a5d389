/*
 * Reads the outcome of a purchase from one error number: 0 is success, 23 means too little stock,
 * and the number's digits select the localized message.
 */
using System.Globalization;

namespace Marktide.Client;

/// <summary>The end of a purchase that the server had queued.</summary>
public sealed class PurchasingProductCompleted : BaseSocketModel
{
    private const int NOT_ENOUGH_STOCK = 23;

    public int purchasingId;
    public int error;
    public SaleSlot? slot;
    public Cargo? cargo;

    /// <summary>
    /// Ask this before GetErrorMessage, which looks up a text for 0 as for any other code.
    /// </summary>
    public bool IsSuccess() => error == 0;

    public bool IsNotEnoughtStock() => error == NOT_ENOUGH_STOCK;

    public string GetErrorMessage() => LocalizedTerms.ErrorCodeText(error.ToString(CultureInfo.InvariantCulture));
}
