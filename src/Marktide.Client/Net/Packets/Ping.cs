/*
 * Travels under type byte 0 with a sequence number as its payload.
 */
namespace Marktide.Client;

public sealed class Ping : SequencedPacket;
