/*
 * Holds body proportions that Body turns into joints and solids; Leg and Arm also scale a pose's
 * foot and hand offsets, so one pose suits all builds.
 */
namespace Marktide.Assets.Figures.Posing;

/// <summary>A figure's proportions. The head, trunk, limbs and hands are given by their radii.</summary>
internal sealed record Physique(float Head, Vector3 Trunk, float Leg, float Arm, float Limb, float Hand)
{
    /// <summary>
    /// With no bob or lean the hips are at 0.58 and the trunk's middle at 0.58 + 0.52 * 0.7 =
    /// 0.944.
    /// </summary>
    public static readonly Physique Average = new(0.56f, new(0.46f, 0.52f, 0.39f), 0.58f, 0.56f, 0.135f, 0.16f);
    public static readonly Physique Slim = new(0.54f, new(0.36f, 0.48f, 0.31f), 0.68f, 0.56f, 0.11f, 0.135f);
    public static readonly Physique Stocky = new(0.55f, new(0.58f, 0.56f, 0.5f), 0.5f, 0.58f, 0.16f, 0.18f);
    public static readonly Physique Lanky = new(0.46f, new(0.28f, 0.46f, 0.24f), 0.88f, 0.68f, 0.08f, 0.125f);
    public static readonly Physique Child = new(0.56f, new(0.37f, 0.39f, 0.33f), 0.42f, 0.46f, 0.115f, 0.14f);
    public static readonly Physique Giant = new(0.58f, new(0.98f, 0.92f, 0.86f), 0.62f, 0.8f, 0.26f, 0.29f);
}
