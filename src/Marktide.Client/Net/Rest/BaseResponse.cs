using System.Globalization;

namespace Marktide.Client;

/// <summary>The envelope of every reply.</summary>
public class BaseResponse : ApiResponse
{
    private const string MAINTENANCE_CODE = "1000";
    private const int ASSUMED_MAINTENANCE_SECONDS = 3600;

    public bool success;

    /// <summary>Free text from the server, never shown to the player.</summary>
    public string? message;
    public string? messageCode;

    /// <summary>The reply's data, or the default when a failure left a bare envelope.</summary>
    public T? GetData<T>() => this is Result<T> result ? result.Data : default;

    public void setError(bool value) => success = !value;

    public bool IsError() => !success;

    public override string GetMessage() => GetCustomErrorMessage();

    public string GetCustomErrorMessage() => LocalizedTerms.ErrorCodeText(messageCode);

    public bool IsMaintenance() => messageCode == MAINTENANCE_CODE;

    /// <summary>When the server is expected back, in Unix seconds.</summary>
    public int GetMaintenanceEndTime()
    {
        var now = DateUtils.GetEpocNowTimeInSeconds();
        if (IsMaintenance())
            return int.TryParse(message, CultureInfo.InvariantCulture, out var end)
                ? end
                : now + ASSUMED_MAINTENANCE_SECONDS;

        // The server named no end. Remember our guess, so that a restart does not begin the countdown anew.
        if (PreferenceHelper.GetMaintenanceStartTime() == 0 || PreferenceHelper.GetMaintenanceEndTime() < now)
            PreferenceHelper.SetMaintenanceStartTime(now);
        return PreferenceHelper.GetMaintenanceEndTime();
    }
}
