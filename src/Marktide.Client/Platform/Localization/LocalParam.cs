/*
 * Keeps the marks that callers replace with values, as DateUtils does with PARAM. Each must match
 * the mark in the term texts letter for letter.
 */
namespace Marktide.Client;

/// <summary>The placeholders that a term's text may hold.</summary>
public static class LocalParam
{
    public const string LEVEL = "{[LEVEL]}";
    public const string COUNT = "{[COUNT]}";
    public const string TYPE = "{[TYPE]}";
    public const string CONDITION = "{[CONDITION]}";
    public const string PRODUCT = "{[PRODUCT]}";
    public const string PARAM = "{[PARAM]}";
    public const string MONEY = "{[MONEY]}";
    public const string DURATION = "{[DURATION]}";
}
