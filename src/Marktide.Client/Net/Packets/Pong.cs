namespace Marktide.Client.Net;

public sealed class Pong : SequencedPacket;
