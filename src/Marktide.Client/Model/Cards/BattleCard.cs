namespace Marktide.Client;

/// <summary>A card that the player owns.</summary>
public sealed partial class BattleCard : BaseEntity
{
    public int id;
    public BattleCardType type;
    public int level;

    /// <summary>The copies owned, which upgrades use up.</summary>
    public int count;
    public bool isAttackCard;
    public bool isDefenceCard;
    public int defenseActiveFinish;

    /// <summary>The card's slot in the first deck, or null when it is not in it.</summary>
    public int? firstDeck;
    public int? secondDeck;
    public int? thirdDeck;

    /// <summary>Marks a stand-in for a free deck slot.</summary>
    public bool isEmptySlot;
    public int emptySlotIndex;

    private BattleCardConfig? mConfig;

    public int energy => config?.usedEnergy ?? 0;
    public string name => type.GetName();
    public int spawnCount => config?.count ?? 1;
    public int power => level * 10;

    /// <summary>Null for an empty slot, and for a type that this build's configuration lacks.</summary>
    public BattleCardConfig? config => mConfig ??= type.GetBattleCardConfig();

    public static BattleCard EmptySlot(int emptySlotIndex) =>
        new() { isEmptySlot = true, emptySlotIndex = emptySlotIndex };

    /// <summary>The card as it travels between two players: the low byte of its id, type, level and count.</summary>
    public static byte[] ToNetworkBytes(BattleCard card) =>
        [(byte)card.id, (byte)card.type, (byte)card.level, (byte)card.count];

    public static BattleCard FromNetworkBytes(byte[] bytes) =>
        new()
        {
            id = bytes[0],
            type = (BattleCardType)bytes[1],
            level = bytes[2],
            count = bytes[3],
        };

    public static void RegisterNetworkType() =>
        RoomClient.RegisterType('B', ToNetworkBytes, bytes => bytes.Length == 4 ? FromNetworkBytes(bytes) : null);

    public bool IsUsable(int currentEnergy) => currentEnergy >= energy;

    public bool IsSpell() => type.IsSpell();

    public bool IsArenaCard() => type.IsArenaCard();

    public bool IsSabotageCard() => type.IsSabotageCard();

    public bool IsEnabledForAttack(bool isSideBuilding) => !isSideBuilding && IsSabotageCard();

    public bool IsActivated() => defenseActiveFinish >= DateUtils.GetEpocNowTimeInSeconds();

    public string GetImagePath() => type.GetImagePath();

    public string GetInfoImagePath() => type.GetInfoImagePath();

    public int GetUnitId() => type.GetUnitId();

    public void AddCardToDeck(int deck, int positionIndex) => SetPositionInDeck(deck, positionIndex);

    public void RemoveCardFromDeck(int deck) => SetPositionInDeck(deck, null);

    public bool IsInDeck(int deck) => deck is >= 1 and <= 3 && GetPositionInDeck(deck) != null;

    public int? GetPositionInDeck(int deck) =>
        deck switch
        {
            1 => firstDeck,
            2 => secondDeck,
            3 => thirdDeck,
            _ => 0,
        };

    public void Update(BattleCard other)
    {
        (id, type, level, count) = (other.id, other.type, other.level, other.count);
        (isAttackCard, isDefenceCard) = (other.isAttackCard, other.isDefenceCard);
        defenseActiveFinish = other.defenseActiveFinish;
        (firstDeck, secondDeck, thirdDeck) = (other.firstDeck, other.secondDeck, other.thirdDeck);
        (isEmptySlot, emptySlotIndex) = (other.isEmptySlot, other.emptySlotIndex);
    }

    private void SetPositionInDeck(int deck, int? position)
    {
        if (deck == 1)
            firstDeck = position;
        else if (deck == 2)
            secondDeck = position;
        else if (deck == 3)
            thirdDeck = position;
    }
}
