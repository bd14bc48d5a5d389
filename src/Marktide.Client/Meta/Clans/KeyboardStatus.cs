namespace Marktide.Client.Meta;

/// <summary>Where an on-screen keyboard stands, as a touch device reports it.</summary>
public enum KeyboardStatus
{
    Visible = 0,
    Done = 1,
    Canceled = 2,
    LostFocus = 3,
}
