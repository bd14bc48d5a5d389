namespace Marktide.Shared.Rules.Cards;

/// <summary>The ids of the units in the item catalogue: the sheets that the game draws a card's unit, a gate, a walker or a car with.</summary>
public enum BattleItemSpriteId
{
    None = 0,
    FatDamon = 9716,
    Molotov = 6432,
    Copper = 3892,
    Skinnies = 4906,
    Trigger = 4476,
    Bomber = 8037,
    Rider = 1407,
    Slingshot = 5468,
    MyTower = 4998,
    EnemyTower = 3575,
    Customer1 = 3055,
    Customer2 = 7393,
    Customer3 = 5061,
    Customer4 = 4124,
    BadCustomerMine = 7704,
    BadCustomerEnemy = 6152,
    VoltageWhite = 9010,
    Tramps = 5281,
    Car1 = 4453,
    Car2 = 5383,
    Car3 = 1740,
    Car4 = 4224,
}
