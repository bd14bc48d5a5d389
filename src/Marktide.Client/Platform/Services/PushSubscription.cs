namespace Marktide.Client;

/// <param name="PlayerId">What the server addresses notices to; null until the player has subscribed.</param>
public sealed record PushSubscription(string? PlayerId)
{
    public bool IsSubscribed => PlayerId != null;

    // The identifier is a secret, so it stays out of any text that could reach a log.
    public override string ToString() => IsSubscribed ? "subscribed" : "not subscribed";
}
