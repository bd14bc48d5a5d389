/*
 * Gives a unit played from a card its figures, attacks and reactions. The card comes with the
 * network instantiation data or through SetBattleCard; figures are then read from it or its
 * config, with a fallback while there is none. OnFight turns an attack into a direct hit or a
 * bullet, and OnCollisionStay nudges a walker that only attacks buildings past a hero in its way.
 * The update, state and destroy hooks keep the attack container and the sounds in step with the
 * unit.
 */
using Marktide.Client.Combat;
using Marktide.Client.Raid;

namespace Marktide.Client.Battle;

/// <summary>A unit that a card puts on the field: a troop or a customer. Its figures come from the card.</summary>
public sealed class BaseHero : BaseBattleItemObject, ICollisionListener
{
    public BattleCard? battleCard;
    public Node? attackContainer;

    private BattleCardConfig? _cardConfig;

    /// <summary>
    /// The first config found is kept for the unit's life, so assigning another battleCard later
    /// does not change the figures. A null result is not kept, so reading this before the card
    /// arrives does no harm.
    /// </summary>
    public BattleCardConfig? cardConfig => _cardConfig ??= battleCard?.config;

    public override bool IsTower => false;

    public override int GetMaxHealth() => cardConfig?.hp ?? 0;

    /// <summary>
    /// Building damage replaces the normal damage only if the card has some and the current target
    /// is a tower. A card with damage 10 and building damage 30 gives 30 against a tower and 10
    /// otherwise; without a card the force is 0.
    /// </summary>
    public override int GetForce() =>
        battleCard is { } card && card.GetBuildingDamage() > 0 && target is BaseTower
            ? card.GetBuildingDamage()
            : battleCard?.GetDamage() ?? 0;

    public override bool IsMovable() => true;

    public override float GetMovementSpeed() => cardConfig?.movementSpeed ?? 0;

    public override float GetAttackRange() => cardConfig?.range ?? 0;

    /// <summary>
    /// The bound is strict: a range of 2 still strikes directly, while 2.5 fires bullets.
    /// </summary>
    public override bool IsRangedAttack() => GetAttackRange() > 2;

    public override float GetAttackDelay() => cardConfig?.attackSpeed ?? 1;

    public override float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public override bool IsAirCraft() => false;

    public override bool IsBuildingOnlyAttack() => cardConfig?.target == BattleCardTarget.BUILDING_ONLY;

    public override bool IsCustomer() => battleCard?.type == BattleCardType.Customer;

    public override int GetCurrentLevel() => battleCard?.level ?? 0;

    public BattleCardConfig? GetCardConfig() => cardConfig;

    public BattleCardGroupType GetCardGroupType() => cardConfig?.groupType ?? BattleCardGroupType.NONE;

    public void SetBattleCard(BattleCard card)
    {
        battleCard = card;
        SetItemData(card);
    }

    public void SetItemData(BattleCard card)
    {
        // A customer's picture depends on the side that owns it, so the two clients show different
        // sprites for the same unit; other cards use their own unit id.
        var item =
            card.type == BattleCardType.Customer
                ? IsMine
                    ? (int)BattleItemSpriteId.BadCustomerMine
                    : (int)BattleItemSpriteId.BadCustomerEnemy
                : card.GetUnitId();
        renderController.SetItemData(item);
        renderController.SetState(Common.State.IDLE);
        // The mass set here also scales the sidestep in OnCollisionStay.
        if (Node.Get<RigidBody>() is { } body)
            body.Mass = card.type.GetMass();
        // Runs after the renderer has its item, because the bar is reached through the renderer's
        // UI.
        healthBar?.UpdateData();
    }

    public override void OnNetworkInstantiated(NetworkMessageInfo info)
    {
        // The card is taken only when the message is about this unit's own view and its data start
        // with a BattleCard. Otherwise the unit stays without a card, though the base call below
        // still places it under the spawn controller.
        if (info.View == View && info.View.InstantiationData is [BattleCard card, ..])
        {
            battleCard = card;
            SetItemData(card);
        }
        base.OnNetworkInstantiated(info);
    }

    public override void OnFight()
    {
        if (battleCard is not { } card || cardConfig is not { } config)
            return;
        PlayAudioEffect(card.type.GetFightAudioType());
        // The sound has already played by now, so it is heard even if the target is gone. A tower
        // target also ends here, with neither blow nor bullet.
        if (!target.IsAlive() || target is BaseTower)
            return;
        if (!IsRangedAttack())
        {
            target.ApplyDamage(GetForce());
            return;
        }
        var (sprite, damage) = card.type switch
        {
            BattleCardType.Bomber => (BulletSpriteType.BOMB, BulletDamageType.AreaDamage),
            BattleCardType.Molotov => (BulletSpriteType.MOLOTOV, BulletDamageType.AreaDamage),
            _ => (BulletSpriteType.GUN, BulletDamageType.SingleDamage),
        };
        // IsMine is false for a room object, so a bot has to be tested for separately; passing
        // IsBot as well lets the bullet tell a bot's shot from the player's.
        var isMineBullet = IsBot || IsMine;
        BaseBullet2D.CreateBullet(attackPos ?? Node, target, sprite, damage, isMineBullet, IsBot).Go(config);
    }

    public void OnCollisionStay(Collider other)
    {
        // Only the owner's client moves the unit, and IsMine leaves bots out.
        if (!IsMine || !IsBuildingOnlyAttack() || !isWalking)
            return;
        if (other.Node.Get<BaseHero>() is not { IsMine: false } hero)
            return;
        // The master's units advance towards greater X and the other client's towards smaller X,
        // so "ahead" flips with the client. A hero behind, or more than 0.5 away in Z, is not in
        // the way.
        var isAhead = IsMasterClient ? hero.thisPosition.X > thisPosition.X : hero.thisPosition.X < thisPosition.X;
        if (!isAhead || MathF.Abs(hero.thisPosition.Z - thisPosition.Z) > 0.5f)
            return;
        // An impulse equal to the mass changes the speed by 1 however heavy the unit is. The sign
        // is reversed for the client that is not the master.
        var mass = (Node.Get<RigidBody>()?.Mass ?? 1) * (IsMasterClient ? 1 : -1);
        // True in the lower half of the field: with a depth of 10, Z = 3 gives 3 < 7, while Z = 6
        // gives 6 < 4 and pushes the other way.
        var nearBottom = thisPosition.Z < BattleField.DEPTH - thisPosition.Z;
        Node.Get<RigidBody>()?.AddImpulse(new Vector3(0, 0, nearBottom ? mass : -mass));
        // The push has moved the unit off its route, so a new path is asked for now and not at the
        // next timed replan.
        mAIPath?.SearchPath();
    }

    protected override void Prepare() => OrientAttackContainer();

    protected override void OnUpdate() => OrientAttackContainer();

    protected override void OnStateChanged(Common.State currentState)
    {
        if (battleCard is not { } card)
            return;
        var walking = card.type.GetWalkingAudioType();
        // The walking sound loops, so each change to another state has to stop it; the check for
        // one already playing keeps loops from piling up.
        if (currentState == Common.State.WALK)
            PlayAudioEffectIfNotPlaying(walking, loop: true);
        else
            StopAudioEffect(walking);
    }

    protected override void OnDestroyed()
    {
        // Units torn down with the whole stage have not fallen in battle, so they make no destroy
        // sound.
        if (battleCard is not { } card || Stage.IsUnloading)
            return;
        PlayAudioEffect(card.type.GetDestroyAudioType());
        StopAudioEffect(card.type.GetWalkingAudioType());
    }

    /// <summary>
    /// Mirrors the container to match the facing. On the client that is not the master both axes
    /// are flipped, which amounts to a half turn: facing left with an X scale of 0.8 gives (-0.8,
    /// 1) on the master and (0.8, -1) on the other.
    /// </summary>
    private void OrientAttackContainer()
    {
        if (attackContainer == null)
            return;
        // Relies on the left-facing directions being consecutive in the Direction enum; reordering
        // it would break this test.
        var facesLeft = renderController.direction is >= Common.Direction.TOP_LEFT and <= Common.Direction.BOTTOM_LEFT;
        var negate = IsMasterClient ? facesLeft : !facesLeft;
        var scale = attackContainer.LocalScale;
        // Taking the absolute value first makes repeated calls settle on one sign instead of
        // flipping it each frame.
        var x = MathF.Abs(scale.X) * (negate ? -1 : 1);
        var y = IsMasterClient ? 1f : -1f;
        if (x != scale.X || y != scale.Y)
            attackContainer.LocalScale = new Vector3(x, y, scale.Z);
    }
}
