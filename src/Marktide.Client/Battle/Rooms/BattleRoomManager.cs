/*
 * Keeps the connection, the search and the scene handshake in a few flags that public calls, room
 * callbacks and a per-frame check change together. ConnectMaster comes first, then SearchRoom,
 * which asks for a random room; the callbacks create one when that fails, and swap the wait for a
 * bot for the shorter one when a player joins. OnFrame reports the room as ready when
 * GetWaitingTime reaches 0. The loaded scene then calls SendSceneReady, and the battle manager's
 * Prepare runs when a ready event arrives, or at once against a bot. CancelSearchRoom and
 * DisconnectMaster take these steps back.
 */
using System.Globalization;
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// Finds the battle's opponent: joins or opens a two-seat room of a player of a similar headquarters level, lets the
/// computer take the seat when nobody comes in time, and runs the scene-ready handshake. Lives for the whole run.
/// </summary>
public sealed partial class BattleRoomManager : RoomCallbacks
{
    public const int OnSceneReadyEvent = 1;
    public const string LEVEL_PROP_KEY = "C0";
    public const string USER_ID_PROP_KEY = "UID";
    public const int BotWaitingTime = 10;
    public const int UserWaitingTime = 6;
    public const string SQL_LOBBY = "customSqlLobby";

    private const float KEEP_ALIVE_IN_BACKGROUND = 10;

    public static BattleRoomManager? sInstance { get; private set; }

    public IBattleRoomManagerListener? mListener;
    public EnemyPlayer? mEnemyPlayer;
    public BattleRoomNetworkState mState = BattleRoomNetworkState.DISCONNECTED;

    /// <summary>
    /// Counted from mSearchStartTime, which a joining player does not reset: one who comes at
    /// second 3 makes the room ready at second 6, one who comes at second 8 on the next frame.
    /// </summary>
    private int mWaitingTime;
    private bool mIsSearching;
    private bool mIsReady;
    /// <summary>
    /// While this is true, OnRoomJoined leaves the room at once and a failed random join opens no
    /// new one.
    /// </summary>
    private bool mIsSearchingCancelled = true;
    private int mSearchStartTime;

    public bool IsMySceneReady { get; private set; }
    public bool IsEnemySceneReady { get; private set; }
    public bool IsSearching => mIsSearching;

    public static int PlayerCount => RoomClient.CurrentRoom?.Members.Count ?? 0;
    public static int MaxPlayerCount => RoomClient.CurrentRoom?.MaxPlayers ?? 0;
    /// <summary>
    /// ActivateBot cuts the room to one seat, so the seat count itself marks a battle against the
    /// computer. Without a room the count is 0 and this is false.
    /// </summary>
    public static bool IsBotEnabled => MaxPlayerCount == 1;

    private static string OwnUserId => App.user.id.ToString(CultureInfo.InvariantCulture);

    public static BattleRoomManager GetInstance() => sInstance!;

    public void ConnectMaster()
    {
        if (mState is BattleRoomNetworkState.CONNECTING or BattleRoomNetworkState.CONNECTED)
            return;
        mIsReady = false;
        mState = BattleRoomNetworkState.CONNECTING;
        RoomClient.Connect(
            ProjectSettings.SERVER_URL,
            new RoomIdentity(OwnUserId, App.user.username, App.user.token ?? "")
        );
    }

    public void SearchRoom()
    {
        // Cleared before the request goes out, because the room callbacks turn their answers away
        // while it is set.
        mIsSearchingCancelled = false;
        mListener?.OnRoomSearching();
        JoinRandomRoom();
        mSearchStartTime = DateUtils.GetEpocNowTimeInSeconds();
        (mWaitingTime, mIsSearching, mIsReady) = (BotWaitingTime, true, false);
    }

    public void CancelSearchRoom()
    {
        mIsSearchingCancelled = true;
        if (mIsSearching)
        {
            mIsSearching = false;
            mListener?.OnRoomSearchCancelled();
        }
        mIsReady = false;
        CancelBot();
        BattleBotManager.GetLive()?.Deactivate();
        (IsMySceneReady, IsEnemySceneReady) = (false, false);
        if (RoomClient.IsInRoom)
            RoomClient.LeaveRoom();
    }

    public void DisconnectMaster()
    {
        mState = BattleRoomNetworkState.DISCONNECTING;
        CancelSearchRoom();
        if (RoomClient.IsInLobby)
            RoomClient.LeaveLobby();
        if (RoomClient.HasConnection)
            RoomClient.Disconnect();
    }

    /// <summary>Seconds left of the current wait, never below 0.</summary>
    public int GetWaitingTime() => Math.Max(0, mSearchStartTime + mWaitingTime - DateUtils.GetEpocNowTimeInSeconds());

    public void SendSceneReady()
    {
        IsMySceneReady = true;
        // The computer sends no event, so both sides count as ready at once. Against a player, the
        // enemy flag waits for OnNetworkEvent.
        if (IsBotEnabled)
        {
            IsEnemySceneReady = true;
            BattleNetworkManager.GetLive()?.Prepare();
            return;
        }
        RoomClient.RaiseEvent(OnSceneReadyEvent, RoomClient.CurrentRoom?.LocalMember.UserId ?? OwnUserId);
    }

    public override void OnNetworkEvent(RoomEvent raised)
    {
        if (raised.Code != OnSceneReadyEvent || raised.Data is not [string senderId, ..])
            return;
        // The service stamps the sender, so a payload cannot speak for the other member.
        if (senderId == raised.Sender.UserId && senderId != RoomClient.CurrentRoom?.LocalMember.UserId)
            IsEnemySceneReady = true;
        // This usually reaches the later player while still on the map, where there is no manager yet.
        BattleNetworkManager.GetLive()?.Prepare();
    }

    protected override void OnCreated()
    {
        sInstance = Persistent.KeepFirst(this, sInstance);
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        RoomClient.KeepAliveInBackground = KEEP_ALIVE_IN_BACKGROUND;
        BattleCard.RegisterNetworkType();
        NetworkObjects.Allow(
            UnitTemplates.HERO,
            TowerPositionExtension.CENTER_TEMPLATE,
            TowerPositionExtension.SIDE_TEMPLATE,
            AreaGate.TEMPLATE,
            BombBullet2D.TEMPLATE,
            DestroyParticle.TEMPLATE,
            BattleParticleEffect.TEMPLATE
        );
        mState = BattleRoomNetworkState.DISCONNECTED;
    }

    protected override void OnFrame()
    {
        if (!mIsSearching || mIsReady || GetWaitingTime() > 0)
            return;
        (mIsSearching, mIsReady) = (false, true);
        // A wait can still run out after a cancel, because CancelBot sets mIsSearching again; the
        // listener must not be told to load a battle then.
        if (!mIsSearchingCancelled)
            mListener?.OnRoomReady(false);
    }
}
