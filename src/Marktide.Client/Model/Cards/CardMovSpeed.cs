namespace Marktide.Client.Model;

public enum CardMovSpeed
{
    SLOW,
    MEDIUM,
    FAST,
    VERY_FAST,
    NULL,
}
