namespace Marktide.Client.Ui.Currency;

public enum HeaderAnimationTargetType
{
    MONEY,
    GEM,
    CUSTOMER,
    TOKEN,
    CUP,
    EXP,
}
