namespace Marktide.Server.Clans;

/// <param name="Time">Unix seconds by the server's clock.</param>
public sealed record ClanMessage(int AuthorId, string Text, int Time);
