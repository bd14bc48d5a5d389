using System.Globalization;
using System.Text.RegularExpressions;

namespace Marktide.Server.Rooms;

/// <summary>A search's condition on lobby properties. It reads like SQL, but is only ever parsed, never executed.</summary>
internal sealed partial class RoomFilter
{
    private readonly List<(string Name, string Comparison, int Value)> _terms = [];

    /// <summary>Null for anything but comparisons of a name with an integer, joined by AND.</summary>
    public static RoomFilter? Parse(string text)
    {
        var filter = new RoomFilter();
        foreach (var part in text.Length == 0 ? [] : text.Split(" AND "))
        {
            if (Term().Match(part) is not { Success: true, Groups: var groups })
                return null;
            filter._terms.Add(
                (groups[1].Value, groups[2].Value, int.Parse(groups[3].Value, CultureInfo.InvariantCulture))
            );
        }
        return filter;
    }

    public bool Passes(IReadOnlyDictionary<string, int> properties) =>
        _terms.All(term =>
            properties.TryGetValue(term.Name, out var value) && Holds(value, term.Comparison, term.Value)
        );

    private static bool Holds(int left, string comparison, int right) =>
        comparison switch
        {
            "<" => left < right,
            "<=" => left <= right,
            ">" => left > right,
            ">=" => left >= right,
            "=" => left == right,
            _ => left != right,
        };

    [GeneratedRegex(@"^ *([A-Za-z][A-Za-z0-9]*) *(<=|>=|<>|<|>|=) *(-?[0-9]{1,9}) *\z")]
    private static partial Regex Term();
}
