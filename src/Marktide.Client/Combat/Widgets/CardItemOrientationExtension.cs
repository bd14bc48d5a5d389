namespace Marktide.Client.Combat;

public static class CardItemOrientationExtension
{
    /// <summary>How far a chosen card stands out of its hand: toward the field.</summary>
    public static Vector3 GetCardSelectedMargin(this CardItemOrientation orientation) =>
        orientation == CardItemOrientation.VERTICAL ? new Vector3(16, 0, 0) : new Vector3(0, 16, 0);
}
