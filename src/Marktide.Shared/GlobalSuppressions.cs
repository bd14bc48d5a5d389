using System.Diagnostics.CodeAnalysis;

// Fields whose names are fixed elsewhere and so keep them beside the _camelCase rule.
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Shared.Rules.Config.sConfig"
)]
