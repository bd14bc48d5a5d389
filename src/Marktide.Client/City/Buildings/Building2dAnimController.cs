/*
 * Plays a building's effects as children of trParticleRoot, which BindViews has to find before any
 * of them can start. Effects from PlayAnimation destroy themselves after EFFECT_SECONDS, and the
 * sales effect is kept for replay. The upgrade and ready effects stand until AnimationCheck
 * removes them.
 */
namespace Marktide.Client.City;

/// <summary>The effects that play over a building: collections, sales, and the end of an upgrade.</summary>
public abstract class Building2dAnimController : BaseBuilding2dController
{
    private const float EFFECT_HEIGHT = 1.5f;
    private const float EFFECT_SECONDS = 5;

    protected Node trParticleRoot = null!;
    /// <summary>
    /// Doubles as a flag, like the field below it: not null means that the effect is already
    /// standing.
    /// </summary>
    private Node? mUpgradeEffect;
    private Node? mReadyToUpgradeEffect;
    private Node? goMoneyAnim;

    public void PlayAnimation(BuildingAnimationType type)
    {
        // A type without a template plays nothing and raises no error.
        if (Templates.Find(type.getAnimPath()) is not { } template)
            return;
        var effect = template.Instantiate(trParticleRoot);
        effect.LocalPosition = Vector3.UnitY * EFFECT_HEIGHT;
        effect.Destroy(EFFECT_SECONDS);
    }

    /// <summary>The sales effect is made once and played again for each sale.</summary>
    public void PlayMoneyAnimation()
    {
        goMoneyAnim ??= Templates.Require(BuildingAnimationType.MONEY.getAnimPath()).Instantiate(trParticleRoot);
        goMoneyAnim.Require<Particles>().Play();
    }

    public void PlayUpgradeFinishedAnimation() => PlayAnimation(BuildingAnimationType.UPGRADE_FINISHED);

    public void PlayUpgradeEffect()
    {
        // Repeated calls neither stack a second effect nor play the sound again.
        if (mUpgradeEffect is not null)
            return;
        var type =
            mBuilding.buildingType == BuildingType.DEFENCE
                ? BuildingAnimationType.DEFENCE_BEING_UPGRADED
                : BuildingAnimationType.BEING_UPGRADED;
        mUpgradeEffect = Templates.Require(type.getAnimPath()).Instantiate(trParticleRoot);
        mUpgradeEffect.LocalPosition = -Vector3.UnitY * 0.3f;
        AudioManager.sInstance.Play(AudioType.UPGRADE_SOUND);
    }

    public void PlayReadyToUpgradeAnimation()
    {
        if (mReadyToUpgradeEffect is not null)
            return;
        var size = GetBuildingSize();
        mReadyToUpgradeEffect = Templates
            .Require(BuildingAnimationType.READY_TO_UPGRADE.getAnimPath())
            .Instantiate(trParticleRoot);
        // Size 2 gives no shift, size 4 gives -0.25 and size 1 gives -0.5; Abs makes sizes on
        // either side of 2 move the same way.
        mReadyToUpgradeEffect.LocalPosition = new(0, 0, -Math.Abs((size - 2) * 0.5f) / size);
    }

    /// <summary>A building that is at rest shows neither standing effect.</summary>
    protected void AnimationCheck()
    {
        // Proposed buildings, decorations and buildings under upgrade leave here with their
        // effects untouched.
        if (mBuilding.isSetupBuilding || mBuilding.isDecoration || mBuilding.beingUpgraded)
            return;
        // Both fields are cleared after this, or the guards in the Play methods would block the
        // next upgrade's effects.
        mUpgradeEffect?.Destroy();
        mReadyToUpgradeEffect?.Destroy();
        (mUpgradeEffect, mReadyToUpgradeEffect) = (null, null);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trParticleRoot = RequireNode("ParticlesRoot");
    }
}
