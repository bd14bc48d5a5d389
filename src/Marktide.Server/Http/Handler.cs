/*
 * Inspects a delegate's parameters once, when it is registered, and fills them anew for each call.
 * The player, world and address come from the server; the rest are fetched through the caller's
 * input function, deserialized and checked. A bad value is refused before the method runs.
 */
using System.Net;
using System.Reflection;
using System.Text.Json;

namespace Marktide.Server.Http;

/// <summary>Calls a feature's method with arguments that were read from outside and checked.</summary>
internal sealed class Handler
{
    private readonly Delegate _method;
    private readonly ParameterInfo[] _parameters;
    private readonly HashSet<ParameterInfo> _optional;

    public Handler(Delegate method)
    {
        _method = method;
        _parameters = method.Method.GetParameters();
        Inputs = [.. _parameters.Where(p => !IsFromServer(p.ParameterType))];
        var nullability = new NullabilityInfoContext();
        // Nullable covers both int? and annotated reference types, so the handler's signature
        // alone decides what may be left out.
        _optional = [.. Inputs.Where(input => nullability.Create(input).WriteState == NullabilityState.Nullable)];
    }

    /// <summary>The parameters that the client supplies.</summary>
    public List<ParameterInfo> Inputs { get; }

    /// <param name="address">Where the request came from, for the bounds that hold per address.</param>
    public object? Call(World world, Player? caller, Func<ParameterInfo, JsonElement?> input, IPAddress? address = null)
    {
        var arguments = Array.ConvertAll(
            _parameters,
            parameter =>
                parameter.ParameterType == typeof(Player) ? caller
                : parameter.ParameterType == typeof(World) ? world
                : parameter.ParameterType == typeof(IPAddress) ? address
                : Read(parameter, input)
        );
        // Without this flag reflection would wrap a Refusal in a TargetInvocationException, and
        // the route would answer with a plain failure instead of the error code.
        var result = _method.Method.Invoke(_method.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return _method.Method.ReturnType == typeof(void) ? true : result;
    }

    private static bool IsFromServer(Type type) =>
        type == typeof(Player) || type == typeof(World) || type == typeof(IPAddress);

    private object? Read(ParameterInfo parameter, Func<ParameterInfo, JsonElement?> input)
    {
        try
        {
            // An absent input skips deserialization and gives null, which passes only for an
            // optional parameter.
            var value = input(parameter)?.Deserialize(parameter.ParameterType, Wire.Input);
            Require(value is not null || _optional.Contains(parameter));
            // Enumerations arrive as numbers, and the deserializer accepts numbers that no member
            // has.
            Require(value is not Enum || Enum.IsDefined(value.GetType(), value));
            // The serializer's nullability checks do not reach the elements of a collection, so
            // null items are caught here.
            Require(value is not IEnumerable<object?> items || items.All(item => item is not null));
            return value;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new Refusal(ErrorCode.InvalidRequest);
        }
    }
}
