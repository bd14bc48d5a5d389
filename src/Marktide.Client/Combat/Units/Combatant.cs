namespace Marktide.Client.Combat;

/// <summary>
/// A fighter of either mode, in a raid or in a battle: the figures that its kind gives, its health, its muzzle and its
/// sounds. Each mode's base adds only what is its own: the raid's side and post, the battle's network copy and target.
/// </summary>
public abstract class Combatant : Component, ICombatant
{
    public int mCurrentHealth { get; protected set; }

    public abstract bool IsTower { get; }

    /// <summary>The muzzle point, which the unit's view places for each sheet.</summary>
    public Node? attackPos => UnitView?.AttackPos;

    /// <summary>The view that shows the unit; none before it is dressed.</summary>
    protected abstract UnitViewCtrl? UnitView { get; }

    public int GetCurrentHealth() => mCurrentHealth;

    public abstract int GetMaxHealth();

    public abstract int GetForce();

    public abstract bool IsMovable();

    public abstract float GetMovementSpeed();

    public abstract void OnFight();

    public abstract float GetAttackRange();

    public abstract bool IsRangedAttack();

    public abstract float GetAttackDelay();

    public abstract bool IsAirCraft();

    public abstract bool IsBuildingOnlyAttack();

    public abstract bool ApplyDamage(int damage);

    public virtual bool IsAttackable() => mCurrentHealth > 0;

    public virtual float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public virtual void OnAnimationFrameChanged(int frame, int frameCount) { }

    public void PlayAudioEffect(AudioType audioType, bool loop = false) =>
        AudioManager.sInstance?.Play(audioType, loop);

    public void PlayAudioEffectIfNotPlaying(AudioType audioType, bool loop = false) =>
        AudioManager.sInstance?.PlayIfNotPlaying(audioType, loop);

    public void StopAudioEffect(AudioType audioType) => AudioManager.sInstance?.StopIfPlaying(audioType);
}
