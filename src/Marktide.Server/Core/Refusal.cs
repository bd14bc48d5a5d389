using System.Diagnostics.CodeAnalysis;

namespace Marktide.Server.Core;

/// <summary>Ends a request with an error code and undoes everything that it had changed.</summary>
public sealed class Refusal(ErrorCode code) : Exception($"Refused: {code}")
{
    public ErrorCode Code => code;

    public static void Require([DoesNotReturnIf(false)] bool condition, ErrorCode otherwise = ErrorCode.InvalidRequest)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    /// <summary>What a look-up found. Something that belongs to another player is not found.</summary>
    public static T Found<T>([NotNull] T? value)
        where T : class => value ?? throw new Refusal(ErrorCode.NotFound);
}
