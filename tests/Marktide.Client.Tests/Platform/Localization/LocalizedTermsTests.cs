/*
 * Uses reflection to check that the name of each public static property on LocalizedTerms is a key
 * of the Turkish term table.
 */
using System.Reflection;
using Marktide.Assets;

namespace Marktide.Client.Tests.Platform.Localization;

public class LocalizedTermsTests
{
    [Fact]
    public void EveryAccessorHasATerm()
    {
        var accessors = typeof(LocalizedTerms).GetProperties(BindingFlags.Public | BindingFlags.Static);

        // With no properties found, the next check would compare nothing and pass.
        Assert.NotEmpty(accessors);
        Assert.Empty(accessors.Select(accessor => accessor.Name).Except(new AssetCatalogue().Terms["Turkish"].Keys));
    }
}
