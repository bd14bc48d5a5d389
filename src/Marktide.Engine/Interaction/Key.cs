namespace Marktide.Engine.Interaction;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
