using Marktide.Client.Battle.Units;

namespace Marktide.Client.Battle.Screen;

// Own and enemy units of the scene. "Own" is this client's and no room object's, so the bot's count as enemy.
public sealed partial class BattleActivity
{
    public static ShopTower[] GetMyTowers() => [.. Live<ShopTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static ShopTower[] GetEnemyTowers() => [.. Live<ShopTower>().Where(t => !t.IsMine && t.IsAttackable())];

    public static BaseTower[] GetMyAllTowers() => [.. Live<BaseTower>().Where(t => t.IsMine && t.IsAttackable())];

    public static BaseTower[] GetEnemyAllTowers() => [.. Live<BaseTower>().Where(t => !t.IsMine && t.IsAttackable())];

    public static BaseHero[] GetMyHeroes() => [.. Live<BaseHero>().Where(hero => hero.IsMine)];

    public static BaseHero[] GetEnemyHeroes() => [.. Live<BaseHero>().Where(hero => !hero.IsMine)];

    public static BaseHero[] GetAllHeroes() => [.. Live<BaseHero>()];

    public static CustomerTower? GetMyCustomerTower() => Live<CustomerTower>().FirstOrDefault(t => t.IsMine);

    public static CustomerTower? GetEnemyCustomerTower() => Live<CustomerTower>().FirstOrDefault(t => !t.IsMine);

    // A destroyed object counts as none, however long a reference to it lives.
    private static IEnumerable<T> Live<T>()
        where T : Component => Stage.FindAll<T>().Where(found => found.IsAlive() && found.Node.IsActiveInTree);
}
