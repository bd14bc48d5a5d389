namespace Marktide.Client.Frame;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
