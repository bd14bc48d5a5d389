using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Posing;

/// <summary>A character: a body of some build and colours, dressed and armed by the subclass.</summary>
internal abstract class Figure(Physique physique, Stance stance, Outfit outfit) : IPosable
{
    public Stance Stance => stance;

    /// <summary>Lower than the world's camera, which would show little but hats.</summary>
    public float CameraPitch => 24;

    public void AddTo(Model model, Pose pose) => Stand(model, pose);

    public Body Stand(Model model, Pose pose)
    {
        model.Shadow = physique.Trunk.X * 0.8f + 0.42f;
        var body = BuildBody(model.Root, pose);
        model.Muzzle = body.Grip.Position;
        Dress(body);
        return body;
    }

    protected virtual Body BuildBody(Joint ground, Pose pose) => new(ground, physique, outfit, pose);

    protected abstract void Dress(Body body);
}
