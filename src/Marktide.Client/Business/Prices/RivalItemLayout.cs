using System.Globalization;

namespace Marktide.Client.Business;

/// <summary>One rival's offer of the same product.</summary>
public sealed class RivalItemLayout : BaseController
{
    // The state's offer keeps its Turkish name in both languages.
    private const string STATE_NAME = "Devlet";

    public void FillContent(Rival rival)
    {
        Require<Label>("tvUsername").Text = rival.username ?? STATE_NAME;
        Require<Label>("tvQuality").Text = rival.quality.ToString(CultureInfo.InvariantCulture);
        Require<Label>("tvPrice").Text = rival.unitPrice.ToFormattedMoney();
    }
}
