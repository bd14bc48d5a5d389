/*
 * Numbers the cards; IsArenaCard and GetPriority compare these numbers as ranges, so a new or
 * moved value can change their answers.
 */
namespace Marktide.Shared.Rules.Cards;

public enum BattleCardType
{
    None = -1,
    FatDamon = 100,
    Molotov = 101,
    Copper = 102,
    Bomber = 103,
    Skinnies = 104,
    Stone = 105,
    Slingshot = 106,
    CaptainVlad = 107,
    LocoMoto = 108,
    Trigger = 109,
    Tramps = 110,
    GangstaBombers = 111,
    KiteRunners = 112,
    HeavyRain = 113,
    Flood = 114,
    Customer = 115,
    VoltageWhite = 116,
}
