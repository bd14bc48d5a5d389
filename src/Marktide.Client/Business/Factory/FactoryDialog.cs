namespace Marktide.Client.Business.Factory;

public sealed partial class FactoryDialog : BaseDialog
{
    /// <summary>The factory whose dialog is open.</summary>
    public static Building? sFactoryBuilding;

    /// <summary>The factory's bands, materials and deliveries as last received.</summary>
    public static ProductionData? sProductionData;
}
