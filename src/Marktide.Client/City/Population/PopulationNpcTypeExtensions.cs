/*
 * Gives each kind of population member its random sprite and starting place. The sprite arrays
 * feed both the random picks and AllSpriteIds, so a sprite added there is also among those that
 * MapPopulationController has prepared ahead.
 */
namespace Marktide.Client.City;

public static class PopulationNpcTypeExtensions
{
    private static readonly BattleItemSpriteId[] _customers =
    [
        BattleItemSpriteId.Customer1,
        BattleItemSpriteId.Customer2,
        BattleItemSpriteId.Customer3,
        BattleItemSpriteId.Customer4,
    ];

    private static readonly BattleItemSpriteId[] _cars =
    [
        BattleItemSpriteId.Car1,
        BattleItemSpriteId.Car2,
        BattleItemSpriteId.Car3,
        BattleItemSpriteId.Car4,
    ];

    /// <summary>
    /// Walkers start anywhere in a square of 60 by 60, cars on one line at Z -12.
    /// </summary>
    public static Vector3 GetRandomPosition(this PopulationNpcType type) =>
        type switch
        {
            PopulationNpcType.CUSTOMER => new(Chance.Range(0f, 60f), 0, Chance.Range(0f, 60f)),
            PopulationNpcType.CAR => new(Chance.Range(55f, 90f), 0, -12),
            _ => Vector3.Zero,
        };

    /// <summary>
    /// An unknown kind gives 0, which PopulationNPC takes as not prepared yet.
    /// </summary>
    public static int GetRandomBattleItemSpriteId(this PopulationNpcType type) =>
        type switch
        {
            PopulationNpcType.CUSTOMER => GetRandomCustomerSpriteId(),
            PopulationNpcType.CAR => GetRandomCarSpriteId(),
            _ => 0,
        };

    public static int GetRandomCustomerSpriteId() => (int)_customers[Chance.Range(0, _customers.Length)];

    /// <summary>Every figure and car that the town's population can show.</summary>
    public static IEnumerable<int> AllSpriteIds() => _customers.Concat(_cars).Select(id => (int)id);

    public static int GetRandomCarSpriteId() => (int)_cars[Chance.Range(0, _cars.Length)];
}
