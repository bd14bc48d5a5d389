namespace Marktide.Client.Ui;

/// <summary>The server reads the first two values as the currency to convert gems into.</summary>
public enum BuyWithGemPopupType
{
    MONEY = 1,
    TOKEN = 2,
    STORE = 3,
}
