namespace Marktide.Client.Meta;

/// <summary>What a card tile stands for.</summary>
public enum BattleCardState
{
    EMPTY = 0,
    PASSIVE = 1,
    OPENED = 2,
    IN_DECK = 3,
    DUMMY = 4,
    OPEN_SABOTAGE = 5,
    OPEN_DEFENCE = 6,
}
