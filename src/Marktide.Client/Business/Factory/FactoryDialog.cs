namespace Marktide.Client.Business.Factory;

public sealed class FactoryDialog
{
    /// <summary>The factory whose dialog is open.</summary>
    public static Building? sFactoryBuilding;
}
