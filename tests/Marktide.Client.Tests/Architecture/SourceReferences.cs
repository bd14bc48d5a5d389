using System.Text.RegularExpressions;

namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// Reads the client's source for what its compiled form forgets: the constants and enum values that each file names
/// (Type.MEMBER, or a nested Owner.Type.MEMBER), and the types that a using static line opens. Each file counts as its
/// first type, which is what its namespace and folder are judged by; it also tells the folder of each of the core's
/// types.
/// </summary>
internal sealed partial class SourceReferences
{
    public static readonly string Folder = Path.Combine(Repository(), "src", "Marktide.Client");

    /// <summary>Each file's first type, with the client's top-level types that its constants and enum values name.</summary>
    public static Dictionary<string, SortedSet<string>> Read(
        ILookup<string, (string Member, string Owner)> literals,
        IReadOnlySet<string> topLevelTypes
    )
    {
        var result = new Dictionary<string, SortedSet<string>>();
        foreach (var file in Files())
        {
            var (owner, code) = (file.Owner, file.Code);
            if (!result.TryGetValue(owner, out var names))
                result[owner] = names = [];
            var space = owner[..owner.LastIndexOf('.')];
            var opened = Usings().Matches(code).Select(match => match.Groups[1].Value).Append(space).ToHashSet();
            foreach (Match use in Qualified().Matches(code))
            {
                var (type, member) = (use.Groups[1].Value, use.Groups[2].Value);
                var owners = literals[type].Where(literal => literal.Member == member).Select(l => l.Owner).ToList();
                // Of two types of one name, the one whose namespace the file opens; the core is open to every file.
                var seen = owners.Where(o => opened.Contains(Namespace(o)) || Namespace(o) == "Marktide.Client");
                if (owners.Count == 1 || seen.Count() == 1)
                    names.Add(owners.Count == 1 ? owners[0] : seen.Single());
            }
            // A using static of a nested type (Owner.Nested) counts for its owner.
            foreach (Match opening in StaticUsings().Matches(code))
            {
                var opens = opening.Groups[1].Value;
                while (!topLevelTypes.Contains(opens) && opens.Contains('.'))
                    opens = opens[..opens.LastIndexOf('.')];
                names.Add(opens);
            }
            names.Remove(owner);
        }
        return result;
    }

    /// <summary>The folder under the client of each type that a file in the core declares: Frame, Net, Model or Platform.</summary>
    public static Dictionary<string, string> CoreFolders() =>
        Files()
            .SelectMany(file => file.Types.Select(type => (Type: type, file.Path)))
            .Where(each => Namespace(each.Type) == "Marktide.Client")
            .GroupBy(each => each.Type)
            .ToDictionary(
                group => group.Key,
                group => Path.GetRelativePath(Folder, group.First().Path).Split(Path.DirectorySeparatorChar)[0]
            );

    static IEnumerable<(string Path, string Owner, string[] Types, string Code)> Files() =>
        Directory
            .EnumerateFiles(Folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(path => (Path: path, Code: WithoutComments(File.ReadAllText(path))))
            .Select(file =>
            {
                var space = FileNamespace().Match(file.Code) is { Success: true } found
                    ? found.Groups[1].Value
                    : "Marktide.Client";
                var types = TopLevelTypes()
                    .Matches(file.Code)
                    .Select(match => space + "." + match.Groups[1].Value)
                    .ToArray();
                return (
                    file.Path,
                    Owner: types.FirstOrDefault(space + "." + System.IO.Path.GetFileNameWithoutExtension(file.Path)),
                    types,
                    file.Code
                );
            })
            .ToList();

    static string Namespace(string type) => type[..Math.Max(0, type.LastIndexOf('.'))];

    static string WithoutComments(string code) => Comments().Replace(code, "");

    static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Marktide.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run from inside the repository.");
        return folder.FullName;
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [GeneratedRegex(
        @"^(?:public |internal |static |sealed |abstract |partial |readonly |file |ref )*(?:class|struct|interface|enum|record(?: struct| class)?)\s+(\w+)",
        RegexOptions.Multiline
    )]
    private static partial Regex TopLevelTypes();

    [GeneratedRegex(@"^using\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Usings();

    [GeneratedRegex(@"^using\s+static\s+(Marktide\.Client[\w.]*)\s*;", RegexOptions.Multiline)]
    private static partial Regex StaticUsings();

    [GeneratedRegex(@"\b(?=([A-Z]\w*)\.(\w+))")]
    private static partial Regex Qualified();
}
