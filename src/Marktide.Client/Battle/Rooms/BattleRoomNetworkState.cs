namespace Marktide.Client.Battle;

/// <summary>How far the battle's connection to the room service has come.</summary>
public enum BattleRoomNetworkState
{
    CONNECTING = 0,
    CONNECTED = 1,
    DISCONNECTING = 2,
    DISCONNECTED = 3,
    SEARCHING = 4,
    SEARCH_CANCELLED = 5,
}
