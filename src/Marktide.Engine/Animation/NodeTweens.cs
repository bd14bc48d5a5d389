using Marktide.Engine.Ui;

namespace Marktide.Engine.Animation;

/// <summary>The common tweens. Each starts from the value that it finds when its delay is over.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween ScaleTo(Vector3 scale, float duration) =>
            Between(node, () => node.LocalScale, scale, duration, value => node.LocalScale = value);

        public Tween MoveTo(Vector3 position, float duration) =>
            Between(node, () => node.Position, position, duration, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Between(node, () => node.LocalPosition, position, duration, value => node.LocalPosition = value);

        /// <summary>Shifts an interface node from where its layout puts it.</summary>
        public Tween OffsetTo(Vector2 offset, float duration) =>
            Between(
                node,
                () => new(node.Box.Offset, 0),
                new(offset, 0),
                duration,
                value => node.Box.Offset = value.AsVector2()
            );

        /// <summary>Turns about z to an angle in degrees.</summary>
        public Tween RotateTo(float angle, float duration) =>
            Between(node, () => new(node.Angle), new(angle), duration, value => node.Angle = value.X);

        /// <summary>Fades an interface node with everything below it.</summary>
        public Tween FadeTo(float alpha, float duration)
        {
            var group = node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>();
            return Between(node, () => new(group.Alpha), new(alpha), duration, value => group.Alpha = value.X);
        }

        public void CancelTweens() => Tween.CancelAll(node);
    }

    /// <summary>Fades one image, label or sprite.</summary>
    public static Tween FadeTo(this Tinted visual, float alpha, float duration) =>
        Between(visual.Node, () => new(visual.Alpha), new(alpha), duration, value => visual.Alpha = value.X);

    private static Tween Between(Node node, Func<Vector3> read, Vector3 to, float duration, Action<Vector3> write)
    {
        Vector3? from = null;
        return Tween.Run(node, duration, t => write(Vector3.Lerp(from ??= read(), to, t)));
    }
}
