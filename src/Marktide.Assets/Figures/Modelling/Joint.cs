namespace Marktide.Assets.Figures.Modelling;

/// <summary>A place and orientation in a model, to which solids are attached. Angles are in degrees.</summary>
internal readonly record struct Joint(Model Model, Matrix4x4 ToView, float DepthBias)
{
    public float Magnification => new Vector3(ToView.M11, ToView.M12, ToView.M13).Length();

    /// <summary>Where the joint is in the picture.</summary>
    public Vector2 Position => Project(Vector3.Zero);

    public Joint At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Joint At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Tips up toward forward.</summary>
    public Joint Pitch(float angle) => Then(Matrix4x4.CreateRotationX(float.DegreesToRadians(angle)));

    /// <summary>Turns forward toward the model's left.</summary>
    public Joint Yaw(float angle) => Then(Matrix4x4.CreateRotationY(float.DegreesToRadians(angle)));

    /// <summary>Tips up toward the model's right.</summary>
    public Joint Roll(float angle) => Then(Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)));

    public Joint Scaled(float factor) => Then(Matrix4x4.CreateScale(factor));

    public Joint Mirrored() => Then(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>This joint and its mirror image, for things that come in pairs.</summary>
    public Joint[] BothSides() => [this, Mirrored()];

    /// <summary>Paints what is attached as if it were nearer, so that a hat covers the head that it sits on.</summary>
    public Joint Over(float nearer) => this with { DepthBias = DepthBias + nearer };

    public Joint Then(Matrix4x4 local) => this with { ToView = local * ToView };

    public Vector2 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, ToView);
        return new(seen.X, -seen.Y);
    }

    public Vector2 ProjectDirection(Vector3 direction) => Project(direction) - Position;

    public float DepthOf(Vector3 point) => Vector3.Transform(point, ToView).Z + DepthBias;
}
