namespace Marktide.Client.Model.Cards;

public enum CardMovSpeed
{
    SLOW,
    MEDIUM,
    FAST,
    VERY_FAST,
    NULL,
}
