namespace Marktide.Client.City;

/// <summary>Sizes a camera so that it shows a fixed number of pixels across. The map's own camera zooms, so not that one.</summary>
public sealed class ScaleWidthCamera : Component
{
    public Camera? camera;
    public int targetWidth = 640;
    public float pixelsToUnits = 100;

    protected override void OnFrame()
    {
        if (camera is null || Screen.Width <= 0)
            return;
        var height = MathF.Round(targetWidth / Screen.Width * Screen.Height);
        camera.Size = height / pixelsToUnits * 0.5f;
    }
}
