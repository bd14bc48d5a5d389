using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for changes made by code too.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClicked(PointerEvent pointer) => IsOn ^= IsClickable;

    protected override void OnCreated() => Mark?.Active = IsOn;
}
