namespace Marktide.Client;

/// <summary>The platform's account of the person playing. On a desktop that is whoever owns the data folder.</summary>
public sealed class LocalPlayerAccount
{
    public string? Id { get; private set; }

    public void Authenticate(Action<bool> onCompleted)
    {
        Id = Device.UniqueIdentifier;
        onCompleted(true);
    }
}
