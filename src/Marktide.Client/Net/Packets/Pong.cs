namespace Marktide.Client.Net.Packets;

public sealed class Pong : SequencedPacket;
