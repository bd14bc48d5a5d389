/*
 * Registers one template per effect path and builds them the same way: a template method passes
 * its type to Build, which wraps the particle style chosen by Style in a node that plays when
 * activated. Style starts from one of two bases, Burst for a single volley and Standing for a
 * steady trickle, and adjusts the values that differ. The paths are those returned by getAnimPath,
 * so a changed path must change in both places.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The templates of the effects that play over buildings: bursts of their own icons, or a standing glow.</summary>
internal static class BuildingEffects
{
    private static readonly Color _fire = Palette.Fire.ToColor();
    private static readonly Color _spark = Palette.Spark.ToColor();

    [Template("Effects/BuildingCollectCustomerEffect/BuildingCollectCustomerEffect")]
    internal static Node Collect() => Build(BuildingAnimationType.COLLECT);

    [Template("Effects/BuildingCollectMoneyEffect/BuildingCollectMoneyEffect")]
    internal static Node CollectMoney() => Build(BuildingAnimationType.COLLECT_MONEY);

    [Template("Animation/FX_Confetti_02")]
    internal static Node UpgradeFinished() => Build(BuildingAnimationType.UPGRADE_FINISHED);

    [Template("Animation/UpgradeEffect")]
    internal static Node BeingUpgraded() => Build(BuildingAnimationType.BEING_UPGRADED);

    /// <summary>
    /// The path speaks of the central building but the type of defence; the type is what picks the
    /// style.
    /// </summary>
    [Template("Animation/CentralUpgradeEffect")]
    internal static Node DefenceBeingUpgraded() => Build(BuildingAnimationType.DEFENCE_BEING_UPGRADED);

    [Template("Animation/FireAnimation")]
    internal static Node Fire() => Build(BuildingAnimationType.FIRE);

    [Template("Animation/ElectricAnimation")]
    internal static Node Electric() => Build(BuildingAnimationType.ELECTRIC);

    [Template("Animation/TheftAnimation")]
    internal static Node Theft() => Build(BuildingAnimationType.THEFT);

    [Template("Animation/ChaosAnimation")]
    internal static Node Chaos() => Build(BuildingAnimationType.CHAOS);

    [Template("Animation/BuildingUpgradeArrow")]
    internal static Node ReadyToUpgrade() => Build(BuildingAnimationType.READY_TO_UPGRADE);

    [Template("Effects/BuildingSellingEffect/BuildingSellingEffect")]
    internal static Node Money() => Build(BuildingAnimationType.MONEY);

    /// <summary>
    /// The node takes the type's name, not the path. Playing on activation means that switching the
    /// node on is enough to start the effect.
    /// </summary>
    private static Node Build(BuildingAnimationType type) =>
        new Node(type.ToString()).With(new Particles(Style(type)) { PlaysOnActivation = true });

    /// <summary>
    /// The with expressions copy a base style and change only the values listed, so the selling
    /// effect is a burst of 5 at half the usual speed, 1.6 against 3.2. The star burst is written
    /// out in full because it differs in nearly every value and has five colours. CHAOS has no arm
    /// of its own and takes the warning sign from the default, as a new type without an arm would.
    /// </summary>
    private static ParticleStyle Style(BuildingAnimationType type) =>
        type switch
        {
            BuildingAnimationType.COLLECT => Burst("customer", 10, 0.9f, Color.White),
            BuildingAnimationType.COLLECT_MONEY => Burst("money", 14, 1, Color.White),
            BuildingAnimationType.MONEY => Burst("money", 5, 0.7f, Color.White) with { Speed = 1.6f },
            BuildingAnimationType.UPGRADE_FINISHED => new ParticleStyle(Resources.Sprite("Image/Ui/star"))
            {
                Burst = 26,
                Lifetime = 1.4f,
                Size = 0.6f,
                Speed = 4.5f,
                Gravity = 4,
                Spin = 240,
                Colors = [Theme.Accent, Theme.Go, Theme.Info, Theme.Danger, Theme.Magic],
            },
            BuildingAnimationType.READY_TO_UPGRADE => Standing("arrow_up", Theme.Go),
            BuildingAnimationType.BEING_UPGRADED or BuildingAnimationType.DEFENCE_BEING_UPGRADED => Standing(
                "hammer",
                Color.White
            ),
            BuildingAnimationType.FIRE => Standing("sparkle", _fire) with { PerSecond = 14 },
            BuildingAnimationType.ELECTRIC => Standing("energy", _spark) with { PerSecond = 10 },
            BuildingAnimationType.THEFT => Standing("money", Color.White),
            _ => Standing("warning", Theme.Danger),
        };

    /// <summary>
    /// The icon name must exist under Image/Ui. No rate is set here, so the count given is the
    /// whole volley.
    /// </summary>
    private static ParticleStyle Burst(string icon, int count, float size, Color color) =>
        new(Resources.Sprite($"Image/Ui/{icon}"))
        {
            Burst = count,
            Lifetime = 1.1f,
            Size = size,
            Speed = 3.2f,
            Gravity = 5,
            Spread = 70,
            Colors = [color],
        };

    /// <summary>
    /// Has no opening volley. At 3 a second, each living 1.2 seconds, about 3 or 4 icons show at
    /// once; fire raises the rate to 14, which gives about 17. Nothing here ends the trickle: for
    /// the four raid effects getAnimLifeTime supplies the seconds.
    /// </summary>
    private static ParticleStyle Standing(string icon, Color color) =>
        new(Resources.Sprite($"Image/Ui/{icon}"))
        {
            Burst = 0,
            PerSecond = 3,
            Lifetime = 1.2f,
            Size = 0.7f,
            Speed = 1.2f,
            Spread = 30,
            Colors = [color],
        };
}
