using Marktide.Client.Battle.Units;

namespace Marktide.Client.Battle.Screen;

// Own and enemy units of the scene. "Own" is this client's and no room object's, so the bot's count as enemy.
public sealed partial class BattleActivity
{
    public static ShopTower[] GetMyTowers() => [.. LiveTowers<ShopTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static ShopTower[] GetEnemyTowers() =>
        [.. LiveTowers<ShopTower>().Where(t => !t.IsMine && t.IsAttackable())];

    public static BaseTower[] GetMyAllTowers() => [.. LiveTowers<BaseTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static BaseTower[] GetEnemyAllTowers() =>
        [.. LiveTowers<BaseTower>().Where(t => !t.IsMine && t.IsAttackable())];

    /// <summary>Whether a tower counts: alive, and on an active node.</summary>
    public static bool IsLive(BaseTower tower) => tower.IsAlive() && tower.Node.IsActiveInTree;

    public static BaseHero[] GetMyHeroes() => [.. Live<BaseHero>().Where(hero => hero.IsMine)];

    public static BaseHero[] GetEnemyHeroes() => [.. Live<BaseHero>().Where(hero => !hero.IsMine)];

    public static BaseHero[] GetAllHeroes() => [.. Live<BaseHero>()];

    public static CustomerTower? GetMyCustomerTower() => LiveTowers<CustomerTower>().FirstOrDefault(t => t.IsMine);

    public static CustomerTower? GetEnemyCustomerTower() => LiveTowers<CustomerTower>().FirstOrDefault(t => !t.IsMine);

    // A destroyed object counts as none, however long a reference to it lives.
    private static IEnumerable<T> Live<T>()
        where T : Component => Stage.FindAll<T>().Where(found => found.IsAlive() && found.Node.IsActiveInTree);

    private static IEnumerable<T> LiveTowers<T>()
        where T : BaseTower => BaseBattleItemObject.CreatedTowers.OfType<T>().Where(IsLive);
}
