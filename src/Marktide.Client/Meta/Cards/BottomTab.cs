/*
 * Names the two tabs that the defence dialog switches between.
 */
namespace Marktide.Client.Meta;

public enum BottomTab
{
    Cards = 0,
    Emojis = 1,
}
