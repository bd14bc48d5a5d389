/*
 * Has the same payload as Ping; type byte 1 tells them apart.
 */
namespace Marktide.Client;

public sealed class Pong : SequencedPacket;
