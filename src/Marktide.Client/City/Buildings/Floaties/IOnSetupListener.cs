namespace Marktide.Client.City;

public interface IOnSetupListener
{
    /// <summary>The answer says whether a request went out; without one the confirm button is free again.</summary>
    bool OnSetupConfirmed();

    void OnSetupCanceled();
}
