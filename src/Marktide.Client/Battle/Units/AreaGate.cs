/*
 * Keeps a gate's health, takes blows from enemy heroes that enter its collider and reports when it
 * is broken. The client that simulates the gate subtracts the damage, kills the hero and sends the
 * new health to the other copy, which takes it over in OnAreaHealthChanged. Either path updates
 * the screen through ShowHealth and asks BattleNetworkManager for the winner once health is 0 or
 * less.
 */
namespace Marktide.Client.Battle;

/// <summary>
/// The gate in front of a side's centre tower, which the other side tries to break. An enemy hero that crosses it
/// costs it the card's gate damage and dies. Blows are found on the client that simulates the gate.
/// </summary>
public sealed class AreaGate : NetworkComponent, INetworkInstantiated, IOverlapListener
{
    public const string TEMPLATE = BattleRules.GatePath;
    public const int MAX_HEALTH = BattleRules.GateHealth;
    private const int FINISHING_BLOW = 10000;

    public int mCurrentHealth;

    /// <summary>
    /// A room object is left out even if its view reports it as this client's, so the computer's
    /// gate is not taken for the player's own.
    /// </summary>
    public bool IsMine => View is { } view && view.IsMine && !view.IsRoomObject;
    public bool IsBot => View is { IsRoomObject: true };
    private bool IsSimulatedHere => IsMine || IsBot;

    public static AreaGate Create(bool isMasterClient, bool isBot)
    {
        // The computer's gate stands on the right whichever client creates it; a player's stands
        // on the left for the master and on the right otherwise.
        var position = isBot || !isMasterClient ? BattleField.RightGate : BattleField.LeftGate;
        var node = isBot
            ? NetworkObjects.InstantiateRoomObject(TEMPLATE, position, Quaternion.Identity)
            : NetworkObjects.Instantiate(TEMPLATE, position, Quaternion.Identity);
        return node.Require<AreaGate>();
    }

    public static bool IsAnyAreaDestroyed() => Stage.FindAll<AreaGate>().Any(gate => gate.IsDestroyed());

    public int GetCurrentHealth() => mCurrentHealth;

    public bool IsDestroyed() => mCurrentHealth <= 0;

    public void SetMaxHealth(int health)
    {
        mCurrentHealth = health;
        UserInfo?.SetMaxHealth(health);
        UserInfo?.SetCurrentHealth(health);
    }

    public void OnNetworkInstantiated(NetworkMessageInfo info)
    {
        // Has to come before Register: until it runs, health is 0 and IsDestroyed returns true.
        SetMaxHealth(MAX_HEALTH);
        if (BattleSpawnController.sInstance.IsAlive())
            Node.SetParent(BattleSpawnController.sInstance.Node, keepWorldPlacement: true);
        Node.Name = IsMine ? "MyAreaGate" : "EnemyAreaGate";
        BattleNetworkManager.GetLive()?.Register(this);
    }

    public void OnOverlapEnter(Collider other)
    {
        var hero = other.Node.Get<BaseHero>();
        // Once the result is out, a unit that arrives late changes nothing.
        if (BattleNetworkManager.GetLive() is { IsBattleFinished: true })
            return;
        // The computer's gate is hit by heroes that are not the computer's, a player's gate by
        // heroes that are not this client's. A collider without a hero fails the first test, so
        // the rest is not evaluated.
        var isEnemy = hero.IsAlive() && (IsBot ? !hero.IsBot : !hero.IsMine) && hero.IsAttackable();
        if (IsSimulatedHere && isEnemy && hero!.GetCurrentHealth() > 0)
        {
            // Health may fall below zero: 3 less a damage of 5 gives -2, which counts as broken. A
            // hero without a config costs nothing but still dies.
            mCurrentHealth -= hero.cardConfig?.areaDamage ?? 0;
            hero.ApplyDamage(FINISHING_BLOW);
            ShowHealth();
            View?.CallOthers(BattleRemoteCalls.AREA_HEALTH, mCurrentHealth, View.ViewId);
        }
        if (mCurrentHealth <= 0)
            BattleNetworkManager.GetLive()?.CheckWinner(false);
    }

    [RemoteCall]
    public void OnAreaHealthChanged(int currentHealth, int viewId)
    {
        if (viewId != View?.ViewId)
            return;
        // The message carries the health that is left, not the damage, so receiving it twice does
        // no harm.
        mCurrentHealth = currentHealth;
        ShowHealth();
        // The winner must not play on until another unit happens to come by.
        if (mCurrentHealth <= 0)
            BattleNetworkManager.GetLive()?.CheckWinner(false);
    }

    /// <summary>
    /// Null while no battle screen is live; health is then still kept, only not shown.
    /// </summary>
    private Combat.BattleUserInfoLayout? UserInfo =>
        BattleActivity.GetLive() is { } screen
            ? IsMine
                ? screen.myUserInfo
                : screen.enemyUserInfo
            : null;

    private void ShowHealth()
    {
        UserInfo?.SetCurrentHealth(mCurrentHealth);
        if (BattleActivity.GetLive() is not { } screen)
            return;
        if (IsMine)
        {
            screen.myAreaAlertAnimator?.SetTrigger("hit");
            BattleNetworkManager.ShakeActiveCamera();
        }
        else
        {
            screen.enemyAreaAlertAnimator?.SetTrigger("hit");
        }
    }
}
