namespace Marktide.Client;

/// <summary>The codes by which the server knows each kind of timer.</summary>
public static class WaitingType
{
    public const int CARGO = 1;
    public const int BUILDING = 2;
    public const int EMPLOYEE = 3;
    public const int SHIPPING = 4;
    public const int PRODUCTION_SLOT = 5;
    public const int MARKETING = 6;
    public const int ATTACKED_BUILDING = 8;
    public const int SAFE = 9;
    public const int RESEARCH = 10;
}
