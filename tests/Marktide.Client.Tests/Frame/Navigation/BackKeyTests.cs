using System.Reflection;

namespace Marktide.Client.Tests.Frame.Navigation;

public class BackKeyTests
{
    // The large dialogs of buildings and cards pop out on Back; every other dialog goes at once.
    private static readonly string[] Animated =
    [
        "BankDialog",
        "CentralDialog",
        "SideBuildingDialog",
        "DefenceDialog",
        "SetupDialog",
        "FactoryDialog",
        "ShopDialog",
        "CardInfoPopup",
    ];

    [Fact]
    public void OnlyTheLargeDialogsPopOutOnBack()
    {
        var dialogs = typeof(BaseDialog)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseDialog)) && !type.IsAbstract)
            .ToList();
        var property = typeof(BaseDialog).GetProperty(nameof(BaseDialog.ClosesAnimatedOnBack))!;
        var animated = dialogs
            .Where(type => type.GetProperty(property.Name)!.DeclaringType != typeof(BaseDialog))
            .Select(type => type.Name)
            .Order();
        Assert.Equal(Animated.Where(name => dialogs.Any(type => type.Name == name)).Order(), animated);
    }
}
