/*
 * Deploys the bot's cards through a chain of routines. SpawnNextCard reads the field, has
 * GetBestCardGroupType name a group, takes the first card that GetBattleCards holds for it, waits
 * for energy and deploy time, spawns the units and starts its own successor. The energy it spends
 * is refilled frame by frame in OnFrame. The chain ends when the battle is over or the wanted
 * group has no card, and runs again only through StartBotSpawner.
 */
namespace Marktide.Client.Battle;

// One decision cycle: which group, where, whether a customer follows, and paying for it.
public sealed partial class BattleBotManager
{
    private const float CENTRE_Z = 9;

    /// <summary>The centre of the field.</summary>
    public static Vector3 GetCenterPosition() => new(15, 0, CENTRE_Z);

    /// <summary>The pool's cards of a group, an empty list for a group that has none.</summary>
    public List<BattleCard> GetBattleCards(BattleCardGroupType type)
    {
        // A missing group gets a new list that is stored as well as returned, so DealCards can add
        // to the result directly. Callers hold the live list: SpawnNextCard reorders it in place.
        if (!mBattleCards.TryGetValue(type, out var cards))
            mBattleCards[type] = cards = [];
        return cards;
    }

    public bool IsEnergyEnough(int usedEnergy) => mCurrentEnergyTime >= usedEnergy;

    /// <summary>Waits until the whole energy pays for a card.</summary>
    public IEnumerable<Wait> WaitEnergy(int usedEnergy)
    {
        // Yields nothing when the card is already affordable. Energy is cut to whole units, so 3.9
        // against a cost of 4 gives -1 and waits until 4 is reached.
        if ((int)mCurrentEnergyTime - usedEnergy < 0)
            yield return Wait.Until(() => (int)mCurrentEnergyTime - usedEnergy >= 0);
    }

    /// <summary>
    /// The first rule that applies wins: a tank if there is none, an area card against three or
    /// more opponents, a ranged unit, then melee. With three melee units already out the answer is
    /// NONE, which the caller treats as a pause. For example, a tank and a ranged unit against two
    /// opponents lead to MELEE.
    /// </summary>
    public static BattleCardGroupType GetBestCardGroupType(
        IReadOnlyList<BaseHero> bots,
        IReadOnlyList<BaseHero> players
    )
    {
        bool Has(BattleCardGroupType group) => bots.Any(unit => unit.GetCardGroupType() == group);
        if (!Has(BattleCardGroupType.TANK))
            return BattleCardGroupType.TANK;
        if (players.Count > 2 && !Has(BattleCardGroupType.AOE))
            return BattleCardGroupType.AOE;
        if (!Has(BattleCardGroupType.RANGE))
            return BattleCardGroupType.RANGE;
        if (bots.Count(unit => unit.GetCardGroupType() == BattleCardGroupType.MELEE) > 2)
            return BattleCardGroupType.NONE;
        return BattleCardGroupType.MELEE;
    }

    private void StartBotSpawner() => StartRoutine(SpawnNextCard());

    private IEnumerable<Wait> SpawnNextCard()
    {
        var players = BattleActivity.GetMyHeroes();
        var bots = BattleActivity.GetEnemyHeroes();
        // Counts the player's heroes that are not exactly on the centre line. Zero, which includes
        // an empty field, means there is nothing to answer yet.
        var offCentre =
            players.Count(unit => unit.thisPosition.Z < GetCenterPosition().Z)
            + players.Count(unit => unit.thisPosition.Z > GetCenterPosition().Z);
        var group = BattleCardGroupType.NONE;
        if (offCentre == 0)
        {
            // Without pressure the bot saves up to a threshold drawn anew in each cycle. Below it
            // the group stays NONE, so the cycle pauses for a second and tries again.
            var threshold = Chance.Range(8f, 10f);
            if (mCurrentEnergyTime >= threshold)
                group = GetBestCardGroupType(bots, players);
        }
        else
        {
            group = GetBestCardGroupType(bots, players);
        }
        if (group == BattleCardGroupType.NONE)
        {
            yield return Wait.Seconds(1);
        }
        else if (GetBattleCards(group) is [var card, ..] cards)
        {
            var position = new Vector3(Chance.Range(20f, 23f), 0, Chance.Range(7f, 10f));
            var tank = bots.FirstOrDefault(unit => unit.GetCardGroupType() == BattleCardGroupType.TANK);
            // With a tank on the field, the other groups line up at higher X than it: melee by 1,
            // area by 5, ranged by 6. The clamp further down keeps the result on the field, so a
            // ranged unit for a tank at 27 lands on 30 instead of 33.
            position.X = (group, tank) switch
            {
                (BattleCardGroupType.TANK, _) => position.X + 1,
                (BattleCardGroupType.MELEE, { } t) => t.thisPosition.X + 1,
                (BattleCardGroupType.RANGE, { } t) => t.thisPosition.X + 6,
                (BattleCardGroupType.AOE, { } t) => t.thisPosition.X + 5,
                _ => position.X,
            };
            // A customer is wanted behind a tank with at least half its health and one more unit,
            // or behind any four units. This is settled before the waits, from the field as it was
            // read at the start.
            var withCustomer =
                (tank != null && tank.GetCurrentHealth() >= tank.GetMaxHealth() / 2 && bots.Length >= 2)
                || bots.Length >= 4;
            if (IsOver())
                yield break;
            position.X = Math.Clamp(position.X, 15, 30);
            // A card without a config costs nothing and deploys without delay.
            var cost = card.config?.usedEnergy ?? 0;
            if (!IsEnergyEnough(cost))
                foreach (var wait in WaitEnergy(cost))
                    yield return wait;
            (cards[0], cards[^1]) = (cards[^1], cards[0]);
            // The energy is taken before the countdown and is not given back if the battle ends
            // during it.
            mCurrentEnergyTime -= cost;
            yield return Wait.Seconds(card.config?.deployTime ?? 0);
            // The battle may have ended while the card counted down.
            if (IsOver())
                yield break;
            SpawnHero(card, position);
            if (mAvailableCustomerCount > 0 && withCustomer)
            {
                yield return Wait.Seconds(mCustomerCard.config?.deployTime ?? 0);
                if (IsOver())
                    yield break;
                // Only a tank or melee card is followed by a customer, after the customer's own
                // deploy time.
                if (group is BattleCardGroupType.TANK or BattleCardGroupType.MELEE)
                    SpawnCustomer();
            }
        }
        else
        {
            // No pool card of that group: the bot has nothing more to deploy.
            yield break;
        }
        // Starting a new routine instead of looping makes the next decision read the field afresh.
        if (!IsOver())
            StartBotSpawner();
    }

    private static void SpawnHero(BattleCard card, Vector3 position)
    {
        // A card for several units lines them up along Z in steps of 0.5: three from Z = 8 stand
        // at 8, 8.5 and 9. Without a config one unit is spawned.
        var count = card.config?.count ?? 1;
        for (var i = 0; i < count; i++)
            Spawn(card, position with { Z = position.Z + 0.5f * i });
    }

    private void SpawnCustomer()
    {
        // The caller has checked that the count is above zero. Customers start from a fixed point,
        // not beside the card they follow.
        mAvailableCustomerCount--;
        Spawn(mCustomerCard, BattleField.RightCustomer);
    }

    private static void Spawn(BattleCard card, Vector3 position)
    {
        // The card travels with the instantiation and is also set on the new hero here.
        var node = NetworkObjects.InstantiateRoomObject(UnitTemplates.HERO, position, Quaternion.Identity, card);
        node.Require<BaseHero>().SetBattleCard(card);
        node.Tag = OBJECT_TAG;
    }
}
