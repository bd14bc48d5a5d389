namespace Marktide.Client.Ui;

/// <summary>The sorting orders of screen canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Dialog = 100;

    /// <summary>What stays in sight over dialogs, such as icons that fly to the header.</summary>
    public const int OverDialogs = 200;

    public const int Tutorial = 300;
    public const int Curtain = 400;

    /// <summary>Dialogs that nothing may hide: progress, no connection, maintenance.</summary>
    public const int Urgent = 500;

    public const int Snackbar = 9999;
    public const int Alert = 10000;
}
