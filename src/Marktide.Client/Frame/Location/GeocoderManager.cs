/*
 * Turns a latitude and longitude into a country code for a single listener. GetCountryCode starts
 * a routine that waits for the web request without blocking, then reports the result. Set the
 * listener first; whichever one is set when the answer arrives receives it.
 */
namespace Marktide.Client;

/// <summary>Asks a geocoding web service which country a position lies in.</summary>
public sealed class GeocoderManager : Component
{
    private static GeocoderManager? sInstance;

    private Listener? mListener;

    public interface Listener
    {
        /// <param name="countryCode">Null when the lookup failed or found no country.</param>
        void OnCountryCodeReceive(string? countryCode);
    }

    public static string GEOCODER_API_BASE_URL => ProjectSettings.GEOCODER_URL.TrimEnd('/') + "/maps/api/geocode/json";

    public static GeocoderManager? GetInstance(Listener listener)
    {
        sInstance?.SetListener(listener);
        return sInstance;
    }

    public void SetListener(Listener listener) => mListener = listener;

    public void GetCountryCode(double latitude, double longitude) => StartRoutine(LookUp(latitude, longitude));

    protected override void OnCreated() => sInstance = Persistent.KeepFirst(this, sInstance);

    private static async Task<string?> Download(string url)
    {
        // An address that is malformed or not allowed sends no request, yet the listener still
        // gets its call, with null.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !ServerAddress.IsAllowed(address))
            return null;
        try
        {
            using var client = new HttpClient();
            return GeocoderResponse.ReadCountryCode(await client.GetStringAsync(address).ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> LookUp(double latitude, double longitude)
    {
        var key = Uri.EscapeDataString(ProjectSettings.GEOCODER_API_KEY);
        // Invariant formatting writes 41.5 in any culture; a decimal comma would clash with the
        // comma between the coordinates.
        var download = Download(
            FormattableString.Invariant($"{GEOCODER_API_BASE_URL}?latlng={latitude},{longitude}&sensor=true&key={key}")
        );
        yield return Wait.Until(() => download.IsCompleted);
        // The task has completed, so Result does not block here.
        mListener?.OnCountryCodeReceive(download.Result);
    }
}
