/*
 * Names the speeds that CardMovSpeedHelper recognises; NULL stands last, so an unset value is
 * SLOW, not NULL.
 */
namespace Marktide.Client;

public enum CardMovSpeed
{
    SLOW,
    MEDIUM,
    FAST,
    VERY_FAST,
    NULL,
}
