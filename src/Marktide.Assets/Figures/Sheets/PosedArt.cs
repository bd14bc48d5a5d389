using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;

namespace Marktide.Assets.Figures.Sheets;

/// <param name="attackSeconds">A unit strikes once per loop, so this must be its card's attack speed.</param>
/// <param name="scale">World units per model unit.</param>
internal sealed class PosedArt(BattleItemSpriteId unit, IPosable subject, float attackSeconds = 1, float scale = 1)
    : UnitArt(unit)
{
    private const int AttackFps = 10;

    // A little off the exact facings, so that faces and weapons never hide behind the body.
    private static readonly float[] _yaws = [6, 40, 68, 128, 170];

    public int WalkFps { get; init; } = 12;

    public override Loop LoopOf(Motion motion) =>
        motion switch
        {
            Motion.Attack => new((int)MathF.Round(attackSeconds * AttackFps), AttackFps),
            Motion.Walk => new(8, WalkFps),
            _ => new(8, 6),
        };

    public override Vector2 Muzzle(Facing facing) =>
        Build(subject.Stance.Blow, facing).Muzzle * new Vector2(scale, -scale);

    protected override Sprite Frame(Motion motion, Facing facing, int index) =>
        Model.ToSprite($"{Name} {motion} {index}", scale, () => Build(PoseAt(motion, index), facing));

    private Pose PoseAt(Motion motion, int index)
    {
        var loop = LoopOf(motion);
        var phase = (float)index / loop.Frames;
        return motion switch
        {
            Motion.Attack => subject.Stance.Attack(Stance.BlowPhase + (float)(index - loop.BlowFrame) / loop.Frames),
            Motion.Walk => subject.Stance.Walk(phase),
            _ => subject.Stance.Idle(phase),
        };
    }

    private Model Build(Pose pose, Facing facing)
    {
        // The weapon goes in whichever hand is ahead on screen, where it stands clear of the face.
        var model = new Model(_yaws[(int)facing], subject.CameraPitch) { IsMirrored = facing <= Facing.Right };
        subject.AddTo(model, pose);
        return model;
    }
}
