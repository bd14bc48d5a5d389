namespace Marktide.Engine.Ui;

/// <summary>A value between two limits, shown by the length of a fill. With a <see cref="SliderGrip"/> a player can set it.</summary>
public sealed class Slider : Component
{
    private float _value;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<float>? Changed;

    /// <summary>A node in a stack, which is anchored to the share that the value has reached.</summary>
    public Node? Fill { get; init; }

    public bool IsVertical { get; init; }
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            ShowValue();
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Share
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>The fill's image, to be tinted or swapped.</summary>
    public Image? FillImage => Fill?.Get<Image>();

    private protected override void OnAttached() => ShowValue();

    private void ShowValue() => Fill?.Box.AnchorMax = IsVertical ? new(1, Share) : new(Share, 1);
}
