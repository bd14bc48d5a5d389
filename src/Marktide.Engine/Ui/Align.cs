namespace Marktide.Engine.Ui;

/// <summary>Where something stands along one axis. Start is left or top.</summary>
public enum Align
{
    /// <summary>Fills the room, unless the size is fixed: then it is centred.</summary>
    Stretch,
    Start,
    Center,
    End,
}
