/*
 * Reshapes a tween's progress; the other curves mirror the two In curves.
 */
namespace Marktide.Engine.Animation;

/// <summary>Curves from 0 to 1 for <see cref="Tween.Eased"/>.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float InQuad(float t) => t * t;

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    /// <summary>
    /// Dips below 0 before it rises: t = 0.5 gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
