/*
 * Holds one emoji's type number, passed to the constructor and kept in a public field.
 */
namespace Marktide.Shared.Rules;

public class EmojiConfig(int type) : BaseEntity
{
    public int type = type;
}
