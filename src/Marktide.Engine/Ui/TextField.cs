/*
 * Lets one field at a time, held in the static Focused, receive typed input; focusing a field
 * blurs the one before. Each frame the focused field inserts the typed text, then handles the
 * pressed key, and last shows its caret in the label. Insertions, deletions and caret moves go
 * through Edit, which writes Text, whose setter updates the label and placeholder and raises
 * Changed.
 */
using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>A text that the player types, shown literally in a label. A press gives it the keyboard.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : Control
{
    private int _caret;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    public static TextField? Focused { get; private set; }

    public int MaxLength { get; set; } = 200;
    public bool IsReadOnly { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            label.Text = field = value;
            placeholder?.Enabled = value == "";
            _caret = value.Length;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        Focused?.Blur();
        (Focused, _caret) = (this, Text.Length);
    }

    public override void OnPressed(PointerEvent pointer)
    {
        if (IsClickable && !IsReadOnly)
            Focus();
    }

    protected override void OnCreated() => label.ReadsTags = false;

    protected override void OnDeactivated() => Blur();

    protected override void OnFrame()
    {
        if (Focused != this)
            return;
        if (IsReadOnly || !IsClickable || (Input.PointerDown && Pointer.Under?.IsUnder(Node) != true))
        {
            Blur();
            return;
        }
        if (Input.TypedText != "")
            Insert(Input.TypedText);
        if (Input.PressedKey is { } key)
            Press(key);
        // A handler of Changed or Submitted may have moved the focus during this frame.
        label.Caret = Focused == this ? _caret : null;
    }

    /// <summary>
    /// Leaves Focused alone when another field holds it, as when an unfocused field is deactivated.
    /// </summary>
    private void Blur()
    {
        label.Caret = null;
        Focused = Focused == this ? null : Focused;
    }

    /// <summary>
    /// Drops control characters and surrogates, then cuts the rest to the room left: at 198 of 200
    /// characters, "abc" adds "ab".
    /// </summary>
    private void Insert(string typed)
    {
        var printable = typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character));
        var accepted = string.Concat(printable.Take(MaxLength - Text.Length));
        Edit(Text.Insert(_caret, accepted), _caret + accepted.Length);
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Backspace when _caret > 0:
                Edit(Text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Edit(Text.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Right:
                Edit(Text, _caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(Text, key == Key.Home ? 0 : Text.Length);
                break;
        }
    }

    /// <summary>
    /// Setting a changed Text moves the caret to the end and raises Changed, so the caret is placed
    /// afterwards, within whatever length a handler left. Left at 0 asks for -1 and stays at 0.
    /// </summary>
    private void Edit(string text, int caret)
    {
        Text = text;
        _caret = Math.Clamp(caret, 0, Text.Length);
    }
}
