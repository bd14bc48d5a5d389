namespace Marktide.Client;

/// <summary>Tells a player's buildings of one type apart.</summary>
internal static class RowNumerals
{
    private static readonly string[] _numerals = ["I", "II", "III", "IV"];

    /// <summary>The name with its numeral, or alone when the row has none.</summary>
    public static string Append(string name, string separator, int rowNumber) =>
        rowNumber >= 1 && rowNumber <= _numerals.Length ? name + separator + _numerals[rowNumber - 1] : name;
}
