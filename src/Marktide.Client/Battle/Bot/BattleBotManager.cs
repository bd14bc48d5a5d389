/*
 * Holds the bot's state and its start and stop. InstantiateBotTowers builds the gate and the
 * tower, deals the cards and starts the decision routine; from then on OnFrame refills the energy
 * which that routine spends. Energy, customer count and card table are shared with the decision
 * code in the other half of the class. The mIsBotActive flag switches the refill and tells
 * Deactivate whether there are objects to destroy.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// The computer opponent, run by the master client: its gate and centre tower, and one decision at a time about which
/// group of its eight cards to deploy next, paid from an energy that grows like the player's.
/// </summary>
public sealed partial class BattleBotManager : Component
{
    public const string OBJECT_TAG = "MyBattleObject";
    public const int MAX_CUSTOMERS = 30;

    // The rules of the shipped cards are checked against this list.
    internal static readonly BattleCardType[] sPool =
    [
        BattleCardType.Bomber,
        BattleCardType.Copper,
        BattleCardType.Tramps,
        BattleCardType.Skinnies,
        BattleCardType.Slingshot,
        BattleCardType.Trigger,
        BattleCardType.FatDamon,
        BattleCardType.LocoMoto,
    ];

    public float mCurrentEnergyTime = BattleEnergyBarDefaults.START_ENERGY;
    /// <summary>
    /// Seconds needed to gain one unit of energy, so a larger value slows the bot: 2 gives half a
    /// unit per second. It is used as a divisor and must not be zero.
    /// </summary>
    public float mTimeScale = BattleEnergyBarDefaults.SECONDS_PER_UNIT;
    public int mAvailableCustomerCount = MAX_CUSTOMERS;

    private static BattleBotManager? sInstance;

    /// <summary>
    /// Filled by DealCards and looked up by group. The order within a list matters, because the
    /// first card is the one played.
    /// </summary>
    private readonly Dictionary<BattleCardGroupType, List<BattleCard>> mBattleCards = [];
    private BattleCard mCustomerCard = new();
    private bool mIsBotActive;

    public bool IsActive => mIsBotActive;

    public static BattleBotManager? GetLive() => sInstance.OrNull();

    public void SetTimeScale(float secondsPerUnit) => mTimeScale = secondsPerUnit;

    public void InstantiateBotTowers()
    {
        // Limiting the room to one player keeps others from joining a battle against the bot.
        if (RoomClient.IsInRoom)
            RoomClient.SetMaxPlayers(1);
        AreaGate.Create(isMasterClient: false, isBot: true);
        // The marker is optional: without it the tower stands at BattleField.RightTower and no
        // marker is switched on.
        var marker = BattleNetworkManager.GetLive()?.secondCustomerTowerPosition;
        var tower = NetworkObjects
            .InstantiateRoomObject(
                TowerPosition.CENTER.GetTemplateName(),
                marker?.Position ?? BattleField.RightTower,
                Quaternion.Identity,
                (int)BattleItemSpriteId.EnemyTower,
                (int)TowerPosition.CENTER
            )
            .Require<BaseTower>();
        tower.trTowerPosition = marker;
        marker?.Active = true;
        // The negative id keeps the customer apart from the dealt cards, which count up from 1.
        mCustomerCard = new BattleCard { id = -3, type = BattleCardType.Customer };
        // The cards must be dealt before the spawner starts, since a decision that finds its group
        // empty ends the chain.
        DealCards();
        mIsBotActive = true;
        StartBotSpawner();
    }

    public void Deactivate()
    {
        // Network objects are destroyed only if the bot was running, whereas the energy is reset
        // either way.
        if (mIsBotActive)
            NetworkObjects.DestroyAll();
        (mCurrentEnergyTime, mIsBotActive) = (BattleEnergyBarDefaults.START_ENERGY, false);
    }

    protected override void OnCreated() => sInstance = this;

    protected override void OnFrame()
    {
        if (!mIsBotActive)
            return;
        // The limit is tested before adding, so a frame may overshoot slightly; the next one sets
        // the value back to the maximum.
        if (mCurrentEnergyTime >= BattleEnergyBarDefaults.MAX_ENERGY)
            mCurrentEnergyTime = BattleEnergyBarDefaults.MAX_ENERGY;
        else
            mCurrentEnergyTime += GameClock.Delta / mTimeScale;
    }

    private void DealCards()
    {
        // Shuffles a copy, because sPool is shared and must keep its order. Swapping position i
        // with one drawn from i to the end gives each order the same chance. The order of the
        // cards within a group follows from it.
        var pool = sPool.ToArray();
        for (var i = 0; i < pool.Length - 1; i++)
        {
            var j = Chance.Range(i, pool.Length);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        // Emptying the table first keeps a second deal from adding to the earlier one.
        mBattleCards.Clear();
        var id = 1;
        foreach (var type in pool)
        {
            if ((int)type < 100 || type == BattleCardType.Customer || type.IsSpell())
                continue;
            // The pattern also fails for a null config, so a type without a config or without a
            // group is left out. Ids are handed out only after this test and so have no gaps.
            if (type.GetBattleCardConfig() is not { groupType: not BattleCardGroupType.NONE } config)
                continue;
            GetBattleCards(config.groupType).Add(new BattleCard { id = id++, type = type });
        }
    }

    /// <summary>
    /// A missing BattleGameTime counts as still running, because null compared with true is false.
    /// </summary>
    private static bool IsOver() =>
        BattleGameTime.GetInstance()?.mIsStoppedTime == true || AreaGate.IsAnyAreaDestroyed();
}
