namespace Marktide.Client.City;

/// <summary>Told by a collect widget just before it sends its request.</summary>
public interface IOnMoneyCollectListener
{
    void OnCollected();
}
