namespace Marktide.Client.Meta.Cards;

public enum BottomTab
{
    Cards = 0,
    Emojis = 1,
}
