namespace Marktide.Client.Battle;

/// <summary>The fight-selection dialog, told how the search for an opponent goes.</summary>
public interface IBattleRoomManagerListener
{
    void OnRoomSearching();

    void OnRoomSearchCancelled();

    /// <summary>The battle scene may be loaded. The kind of opponent is read from the room, not from the flag.</summary>
    void OnRoomReady(bool isBot);
}
