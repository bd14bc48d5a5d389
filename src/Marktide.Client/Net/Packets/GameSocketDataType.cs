/*
 * Registers the packets of the real-time socket, giving each its type byte, class, reliability and
 * encoding. BaseGameSocketData looks up an entry by class when it writes a packet and by byte when
 * it reads one.
 */
namespace Marktide.Client;

public sealed class GameSocketDataType
{
    public static readonly GameSocketDataType PING = new(0, typeof(Ping));
    public static readonly GameSocketDataType PONG = new(1, typeof(Pong));
    public static readonly GameSocketDataType JOIN_REQUEST = new(
        2,
        typeof(JoinRequest),
        isReliable: true,
        isJson: true
    );
    public static readonly GameSocketDataType SNAPSHOT = new(3, typeof(Snapshot));

    /// <summary>Stands for a type byte that names no packet. It never goes on the wire.</summary>
    public static readonly GameSocketDataType UNDEFINED = new(0, null);

    /// <summary>
    /// An entry's index must equal its type byte, because ValueOf looks bytes up by position. The
    /// list must also stay below the entries, since static fields are initialized in textual order.
    /// </summary>
    public static readonly IReadOnlyList<GameSocketDataType> ALL = [PING, PONG, JOIN_REQUEST, SNAPSHOT];

    private readonly byte mValue;
    private readonly Type? mClassType;
    private readonly bool mIsReliable;
    private readonly bool mIsJson;

    private GameSocketDataType(byte value, Type? classType, bool isReliable = false, bool isJson = false) =>
        (mValue, mClassType, mIsReliable, mIsJson) = (value, classType, isReliable, isJson);

    /// <summary>
    /// Compares the exact runtime class, so a subclass of a registered packet needs its own entry
    /// or this throws.
    /// </summary>
    public static GameSocketDataType ValueOf(BaseGameSocketData packet) =>
        ALL.FirstOrDefault(type => type.mClassType == packet.GetType())
        ?? throw new ArgumentException("GameSocketDataType is missing: " + packet.GetType().Name);

    /// <summary>
    /// Bytes 0 to 3 select an entry; 4 and above give UNDEFINED, whose null class makes
    /// FromByteArray return null.
    /// </summary>
    public static GameSocketDataType ValueOf(byte value) => value < ALL.Count ? ALL[value] : UNDEFINED;

    public Type? GetClassType() => mClassType;

    public bool IsReliable() => mIsReliable;

    public bool IsJson() => mIsJson;

    public byte GetValue() => mValue;
}
