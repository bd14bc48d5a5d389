namespace Marktide.Client.City;

/// <summary>A gesture that the camera recognised: where on the ground, and on which building.</summary>
public sealed class CameraEvent
{
    public Vector3 point;
    public Building2dController? buildingItem;
}
