using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>How far a building has come, in steps from 0 at its first level to 9 at its top level.</summary>
internal readonly record struct Growth(int Step)
{
    public const int LastStep = 9;

    /// <summary>Storeys above the ground floor.</summary>
    public int Floors =>
        Step switch
        {
            < 3 => 0,
            < 6 => 1,
            _ => 2,
        };

    public SKColor Trim => Step == LastStep ? Gold : Chalk;

    /// <summary>A type with a single level is shown well established.</summary>
    public static Growth Of(int level, int topLevel) =>
        new(topLevel == 1 ? 6 : (int)MathF.Ceiling((level - 1f) * LastStep / (topLevel - 1)));

    public float Between(float first, float last) => float.Lerp(first, last, (float)Step / LastStep);
}
