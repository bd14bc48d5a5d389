namespace Marktide.Client.Frame.Controllers;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
