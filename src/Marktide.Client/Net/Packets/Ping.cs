namespace Marktide.Client.Net.Packets;

public sealed class Ping : SequencedPacket;
