/*
 * Lists the header counters that HeaderAnimationManager can fly icons to or from.
 */
namespace Marktide.Client.Ui;

public enum HeaderAnimationTargetType
{
    MONEY,
    GEM,
    CUSTOMER,
    TOKEN,
    CUP,
    EXP,
}
