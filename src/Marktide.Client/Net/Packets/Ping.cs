namespace Marktide.Client.Net;

public sealed class Ping : SequencedPacket;
