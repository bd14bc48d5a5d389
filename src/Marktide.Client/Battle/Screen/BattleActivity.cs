/*
 * Drives what the player sees from the opening clouds to the way back, mostly on signals from the
 * battle manager and the energy bar. OnGameReady deals the hand, fills both boxes and opens the
 * clouds, after which the clock starts. OnDisableUI and OnShowGameResult close the fight and send
 * its finish where one is due, and OnApiResponseReceive writes the bot's name and the rewards when
 * the replies come. Leave closes the clouds before going back. The static finders give battle code
 * fresh lists of living towers and heroes, split by owner.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// The screen of a battle: both players' boxes, the hand, the clock, the waiting and result panels and the clouds.
/// It starts the handshake, reacts to the battle's signals, and sends the start and the finish.
/// </summary>
public sealed partial class BattleActivity : BaseActivity, IBattleManagerListener, IEnergyChangeListener
{
    private const float CLOUD_SECONDS = 2;
    private const float MUSIC_DELAY = 2;
    /// <summary>
    /// In seconds. OnApplicationForeground calls FinishBattle(false) in a bot battle only when the
    /// absence was longer, so 5 passes and 6 does not.
    /// </summary>
    private const int BACKGROUND_LIMIT = 5;

    public static BattleActivity? sInstance { get; private set; }

    public BattleUserInfoLayout myUserInfo = null!;
    public BattleUserInfoLayout enemyUserInfo = null!;
    public Animator? myAreaAlertAnimator;
    public Animator? enemyAreaAlertAnimator;

    private Node trHeader = null!;
    private Node trSearchingPanel = null!;
    private Node trCardPanel = null!;
    private Node trPendingPanel = null!;
    private Node trTimePanel = null!;
    private Node _cloudCover = null!;
    private BattleActivityResultPanel battleResultPanel = null!;
    private BattleNetworkManager mManager = null!;
    private BattleGameTime mGameTime = null!;
    private SendBadCustomerButton btnSendCustomer = null!;
    private int mApplicationBackgroundTime;
    /// <summary>
    /// True means that the clouds cover the screen, as they do at the start; SetCloudVisible
    /// compares against it.
    /// </summary>
    private bool mIsCloudOpen = true;
    private bool _isLeaving;

    public bool IsCloudCovering => mIsCloudOpen;
    public static bool isBotEnabled => BattleRoomManager.IsBotEnabled;
    public static EnemyPlayer? mEnemyPlayer => BattleRoomManager.sInstance?.mEnemyPlayer;
    public static Camera? activeCamera => BattleNetworkManager.sActiveCamera;

    public static BattleActivity? GetLive() => sInstance.OrNull();

    public static BattleActivity? GetInstance() => GetLive();

    public void RefreshSpawnBoard() => BattleSpawnController.sInstance?.PrepareInstanceNodes(false, false);

    public void OnGameReady()
    {
        AudioManager.sInstance?.Play(AudioType.BATTLE_START_SOUND);
        PostDelayed(MUSIC_DELAY, StartBattleMusic);
        (trHeader.Active, trCardPanel.Active) = (true, true);
        RefreshSpawnBoard();
        FillBattleCards();
        mManager.playLog.Dealt();
        if (isBotEnabled)
            BattleBotManager.GetLive()?.InstantiateBotTowers();
        myUserInfo.SetPlayer(App.user);
        enemyUserInfo.SetPlayer(mEnemyPlayer?.GetUsername());
        // Only the master client announces the battle, so that it is not sent twice; 0 as opponent
        // stands for the computer.
        if (BattleNetworkManager.IsMasterClient)
            SendRequest(new BattleStartRequest(mEnemyPlayer?.userId ?? 0), false);
        trSearchingPanel.Active = false;
        // The clock starts when the clouds have had their two seconds to open, not now.
        SetCloudVisible(false, mGameTime.StartTime);
    }

    public void OnShowGameResult(bool isWin, bool isScoreless)
    {
        battleResultPanel.Node.Active = true;
        battleResultPanel.SetState(isWin, isScoreless);
        var (own, rival) = (App.user.id, mEnemyPlayer?.userId ?? 0);
        // With own id 42, a win sends (42, 0), a loss to the computer (0, 0) and a scoreless end
        // against it (0, 42). A client that does not win against a player sends nothing.
        var request = (isWin, isScoreless, isBotEnabled) switch
        {
            (true, _, _) => new BattleFinishRequest(own, 0),
            (false, false, true) => new BattleFinishRequest(rival, 0),
            (false, true, true) => new BattleFinishRequest(0, own),
            _ => null,
        };
        // The rewards area stays hidden until the finish's reply fills it, and so stays hidden when the finish fails.
        if (request != null && isBotEnabled)
            request.report = mManager.playLog.Report(
                mManager.myAreaGate?.GetCurrentHealth() ?? 0,
                mManager.enemyAreaGate?.GetCurrentHealth() ?? 0
            );
        if (request != null)
            SendRequest(request, false);
        // When the opponent left before the game was ready, the result must not stay hidden under the clouds.
        if (mIsCloudOpen)
            battleResultPanel.Node.BringToFront();
    }

    public void OnDisableUI()
    {
        trPendingPanel.Active = false;
        (trCardPanel.Active, trTimePanel.Active) = (false, false);
        mGameTime.mIsStoppedTime = true;
    }

    /// <summary>
    /// The waiting panel must not come up over a result that is already shown.
    /// </summary>
    public void OnEnemyAppStatusChanged(bool isBackgrounded) =>
        trPendingPanel.Active = isBackgrounded && !battleResultPanel.Node.Active;

    public void OnCurrentEnergyChanged(BattleEnergyBar energyBar, int currentEnergy, float currentEnergyTime)
    {
        // Passes the fractional energy on, so the cards can fill between whole points.
        foreach (var card in mCardItems)
            card.SetCardFillAmount(currentEnergyTime);
    }

    /// <summary>Closes the clouds and goes back two seconds later; once, however often it is asked.</summary>
    public void Leave()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        // When the clouds are still closed, nothing changes and the completion is not scheduled,
        // so the way back has to be taken directly.
        if (!SetCloudVisible(true, Back))
            Back();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess)
            return;
        if (method == ApiMethod.BATTLE_START && baseResponse.GetData<BattleStartResponse>() is { } start)
        {
            // The computer opponent is created with an empty name; the reply supplies one, and the
            // box set in OnGameReady is filled again.
            if (mEnemyPlayer is { userId: 0 } bot)
                bot.SetUsername(start.randomUserName ?? "");
            enemyUserInfo.SetPlayer(mEnemyPlayer?.GetUsername());
        }
        else if (method == ApiMethod.BATTLE_FINISH)
        {
            battleResultPanel.SetRewards(baseResponse.GetData<MutualBattleResult>());
        }
    }

    /// <returns>Whether the cover changed.</returns>
    public bool SetCloudVisible(bool visible, Action? completion)
    {
        if (visible == mIsCloudOpen)
            return false;
        mIsCloudOpen = visible;
        _cloudCover.Get<Animator>()?.SetTrigger(visible ? "Close" : "Open");
        // The closed cover also takes the pointer, so that the screen beneath it is not pressed by
        // mistake.
        _cloudCover.Get<CanvasGroup>()?.BlocksPointer = visible;
        if (completion != null)
            PostDelayed(CLOUD_SECONDS, completion);
        return true;
    }

    private static void StartBattleMusic()
    {
        // The other music stops first, so that the two pieces do not overlap.
        AudioManager.sInstance?.StopIfPlaying(AudioType.BG_MUSIC);
        AudioManager.sInstance?.PlayIfNotPlaying(AudioType.BATTLE_BG_MUSIC, isLoop: true);
    }

    // Own and enemy units of the scene. "Own" is this client's and no room object's, so the bot's count as enemy.
    public static ShopTower[] GetMyTowers() => [.. LiveTowers<ShopTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static ShopTower[] GetEnemyTowers() =>
        [.. LiveTowers<ShopTower>().Where(t => !t.IsMine && t.IsAttackable())];

    /// <summary>
    /// BaseTower takes in the customer tower as well, which the ShopTower lists leave out.
    /// </summary>
    public static BaseTower[] GetMyAllTowers() => [.. LiveTowers<BaseTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static BaseTower[] GetEnemyAllTowers() =>
        [.. LiveTowers<BaseTower>().Where(t => !t.IsMine && t.IsAttackable())];

    /// <summary>Whether a tower counts: alive, and on an active node.</summary>
    public static bool IsLive(BaseTower tower) => tower.IsAlive() && tower.Node.IsActiveInTree;

    /// <summary>
    /// The result is a snapshot array, so units may come and go while a caller walks through it.
    /// </summary>
    public static BaseHero[] GetMyHeroes() => [.. Live<BaseHero>().Where(hero => hero.IsMine)];

    public static BaseHero[] GetEnemyHeroes() => [.. Live<BaseHero>().Where(hero => !hero.IsMine)];

    public static BaseHero[] GetAllHeroes() => [.. Live<BaseHero>()];

    /// <summary>
    /// Null once the tower is gone, upon which Release refuses spells. IsAttackable is not asked
    /// here, unlike in the tower lists.
    /// </summary>
    public static CustomerTower? GetMyCustomerTower() => LiveTowers<CustomerTower>().FirstOrDefault(t => t.IsMine);

    public static CustomerTower? GetEnemyCustomerTower() => LiveTowers<CustomerTower>().FirstOrDefault(t => !t.IsMine);

    // A destroyed object counts as none, however long a reference to it lives.
    private static IEnumerable<T> Live<T>()
        where T : Component => Stage.FindAll<T>().Where(found => found.IsAlive() && found.Node.IsActiveInTree);

    /// <summary>
    /// Reads the collection of created towers instead of searching the stage; IsLive drops the
    /// entries that are destroyed or inactive.
    /// </summary>
    private static IEnumerable<T> LiveTowers<T>()
        where T : BaseTower => BaseBattleItemObject.CreatedTowers.OfType<T>().Where(IsLive);
}
