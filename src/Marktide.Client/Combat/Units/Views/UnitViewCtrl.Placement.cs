/*
 * Places, sizes and turns a unit view. Positions here are local to the parent, but LookAt takes a
 * world point and measures its angle on screen. Turning only sets the direction; the quads follow
 * at the next refresh.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Combat;

public abstract partial class UnitViewCtrl
{
    private const float MAX_SCATTER = 0.3f;

    public void SetPosition(Vector3 position) => Node.LocalPosition = position;

    public Vector3 GetPosition() => Node.LocalPosition;

    /// <summary>
    /// The cast drops the fraction toward zero, so -0.5 and 0.5 both give 0.
    /// </summary>
    public int GetPositionX() => (int)GetPosition().X;

    public int GetPositionY() => (int)GetPosition().Y;

    public Vector3 GetSize() => Node.LocalScale with { Y = 0 };

    public void SetSize(Vector3 size) => Node.LocalScale = size;

    /// <summary>
    /// Shifts along X and Z only: position (2, 0, 3) at scale 2 gives (3, 0, 4).
    /// </summary>
    public Vector3 GetCenterPosition() => GetPosition() + GetSize() / 2;

    public void SetAngle(float angle) => SetDirection(GetDirectionByAngle(angle));

    public void LookAt(UnitViewCtrl item) => LookAt(item.Node.Position);

    /// <summary>Turns toward a point as the screen shows it, measured clockwise from straight below the view (screen y runs up).</summary>
    public void LookAt(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return;
        var own = camera.WorldToScreen(Node.Position);
        SetAngle(Utils.ClockwiseAngleOf3Points(own - Vector2.UnitY, own, camera.WorldToScreen(point)));
    }

    public void ShowGroundPatch(bool isTrue) => Quads._groundPatch.OrNull()?.Node.Active = isTrue;

    public IReadOnlyList<RenderQuadCtrl> GetRenderQuads() => Quads._renderQuads;

    /// <summary>
    /// Adds to the present offset, so repeated calls drift further; a battle view's next rebuild
    /// sets it back to zero.
    /// </summary>
    public void RandomizeRenderQuadsContainerPosition() =>
        Quads.container.LocalPosition += new Vector3(
            Chance.Range(-MAX_SCATTER, MAX_SCATTER),
            0,
            Chance.Range(-MAX_SCATTER, MAX_SCATTER)
        );
}
