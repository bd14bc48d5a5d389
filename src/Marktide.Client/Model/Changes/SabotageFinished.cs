namespace Marktide.Client;

/// <summary>What a raid on the player took.</summary>
public sealed class SabotageFinished : BaseSocketModel
{
    public int customer;
    public int money;
}
