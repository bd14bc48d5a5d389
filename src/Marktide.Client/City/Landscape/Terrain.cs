namespace Marktide.Client.City;

/// <summary>The ground. It is painted anew when the zoom has changed much, to keep its shapes' rims about a pixel wide.</summary>
internal sealed class Terrain(GroundMesh mesh) : Component
{
    private const float RIM_PIXELS = 1.3f;
    private const float TOLERANCE = 1.4f;

    private float _rim;

    protected override void OnActivated() => FollowZoom();

    protected override void OnLateFrame() => FollowZoom();

    private void FollowZoom()
    {
        var rim = RIM_PIXELS / (Camera.Main?.PixelsPerUnit ?? 20);
        if (rim < _rim * TOLERANCE && rim > _rim / TOLERANCE)
            return;
        _rim = rim;
        mesh.Clear();
        var brush = new GroundBrush(mesh, rim);
        Grassland.Paint(brush);
        Coast.Paint(brush);
        Farm.Paint(brush);
        Park.Paint(brush);
        Suburb.Paint(brush);
        Streets.Paint(brush);
    }
}
