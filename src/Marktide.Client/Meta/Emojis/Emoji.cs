namespace Marktide.Client.Meta;

/// <summary>An emoji of the player's, in a deck slot or not.</summary>
public sealed class Emoji : BaseEntity
{
    public int type;
    public int? positionIndex;
    public bool isEmptySlot;

    public Emoji() { }

    public Emoji(int type, int? positionIndex) => (this.type, this.positionIndex) = (type, positionIndex);

    public static Emoji EmptySlot() => new() { isEmptySlot = true };

    public bool IsInDeck() => positionIndex != null;

    public int? GetPositionInDeck() => positionIndex;

    /// <summary>There are fewer pictures than kinds, so the kinds take turns with them.</summary>
    public static string GetImagePath(int type) => $"Image/Emoji/emoji_{(Math.Max(type, 1) - 1) % 8 + 1}";
}
