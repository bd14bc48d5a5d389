namespace Marktide.Client.Ui;

/// <summary>Where the arrow stands beside its target, in the order that a tie is settled in.</summary>
public enum ArrowSide
{
    Above,
    Below,
    Left,
    Right,
}
