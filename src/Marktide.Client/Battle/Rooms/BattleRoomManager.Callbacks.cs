using System.Globalization;

namespace Marktide.Client.Battle;

// What the room service reports, and the waits that it starts.
public sealed partial class BattleRoomManager
{
    public override void OnServerConnected()
    {
        mState = BattleRoomNetworkState.CONNECTED;
        RoomClient.SetPlayerProperty(USER_ID_PROP_KEY, App.user.id);
        RoomClient.JoinLobby(SQL_LOBBY);
    }

    public override void OnServerDisconnected(DisconnectCause cause)
    {
        mState = BattleRoomNetworkState.DISCONNECTED;
        // No room can be found any more, and a bot would have no room to sit in.
        EndSearchAsCancelled();
    }

    public override void OnRandomRoomJoinFailed(RoomFailure reason)
    {
        if (mIsSearchingCancelled)
            return;
        CreateRoom();
        StartBot();
    }

    public override void OnRoomCreateFailed(RoomFailure reason) => EndSearchAsCancelled();

    /// <summary>The search goes on in the room that it asked for; a lobby or a failed join changes nothing.</summary>
    public override void OnLobbyJoined() => L.E("Battle lobby joined", isError: false);

    public override void OnRoomJoinFailed(RoomFailure reason) => L.E($"Battle room join failed: {reason}");

    public override void OnLobbyLeft() => L.E("Battle lobby left", isError: false);

    public override void OnRoomLeft() => L.E("Battle room left", isError: false);

    public override void OnRoomJoined()
    {
        // An answer that crosses a cancel must not keep a seat in which the other player would be stranded.
        if (mIsSearchingCancelled)
        {
            RoomClient.LeaveRoom();
            return;
        }
        OnPlayersUpdate();
    }

    public override void OnPlayerJoined(RoomMember member) => OnPlayersUpdate();

    public override void OnPlayerLeft(RoomMember member)
    {
        if (BattleActivity.GetLive() != null)
            BattleNetworkManager.GetLive()?.FinishBattle(true);
        else if (!mIsSearchingCancelled)
            StartBot();
    }

    private void JoinRandomRoom()
    {
        var level = App.user.centralLevel;
        var filter = string.Format(
            CultureInfo.InvariantCulture,
            "{0} >= {1} AND {2} <= {3}",
            LEVEL_PROP_KEY,
            level - 10,
            LEVEL_PROP_KEY,
            level + 10
        );
        RoomClient.JoinRandomRoom(SQL_LOBBY, filter, maxPlayers: 2);
    }

    private static void CreateRoom() =>
        RoomClient.CreateRoom(
            App.user.username,
            SQL_LOBBY,
            maxPlayers: 2,
            new Dictionary<string, int> { [LEVEL_PROP_KEY] = App.user.centralLevel }
        );

    private void StartBot()
    {
        Unschedule(ActivateBot);
        Schedule(BotWaitingTime, ActivateBot);
        (mWaitingTime, mIsSearching, mIsReady) = (BotWaitingTime, true, false);
    }

    private void CancelBot()
    {
        Unschedule(ActivateBot);
        (mWaitingTime, mIsSearching, mIsReady) = (UserWaitingTime, true, false);
    }

    private void ActivateBot()
    {
        if (!RoomClient.IsInRoom)
        {
            EndSearchAsCancelled();
            return;
        }
        RoomClient.SetMaxPlayers(1);
        mEnemyPlayer = EnemyPlayer.CreateRandom();
        // The scene may already be waiting for an opponent that will now never send its event.
        if (IsMySceneReady)
        {
            IsEnemySceneReady = true;
            BattleNetworkManager.GetLive()?.Prepare();
        }
    }

    private void OnPlayersUpdate()
    {
        if (PlayerCount != 2)
            return;
        CancelBot();
        mEnemyPlayer = EnemyPlayer.Create(RoomClient.CurrentRoom!.Others.First());
    }

    private void EndSearchAsCancelled()
    {
        var wasSearching = mIsSearching && !mIsSearchingCancelled;
        Unschedule(ActivateBot);
        (mIsSearchingCancelled, mIsSearching, mIsReady) = (true, false, false);
        if (wasSearching)
            mListener?.OnRoomSearchCancelled();
    }
}
