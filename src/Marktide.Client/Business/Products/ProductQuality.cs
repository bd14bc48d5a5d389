using System.Globalization;

namespace Marktide.Client.Business;

/// <summary>A product's quality written as a share, the way the player's language puts the percent sign.</summary>
public static class ProductQuality
{
    public static string ToQualityText(this int quality) =>
        LocalizedTerms.PRODUCT_QUALITY_PERCENT.Replace(
            LocalParam.PARAM,
            quality.ToString(CultureInfo.InvariantCulture)
        );
}
