using System.Globalization;

namespace Marktide.Client;

/// <summary>
/// Describes one server call. Every public field travels, in declaration order, as a key of the JSON body or of
/// the query string; so whatever must stay on the client is private and reached through methods.
/// </summary>
public abstract class ApiRequest
{
    private readonly OrderedDictionary<string, string> mPathParameters = [];
    private object? mSender;
    private bool mIsShowProgressAllowed;

    public virtual float GetErrorSnackbarDuration() => INotice.DURATION_NORMAL;

    public abstract string GetPath();

    public abstract ApiMethod GetApiMethod();

    public virtual ParameterType GetParameterType() => ProjectSettings.API_DEFAULT_PARAMETER_TYPE;

    public virtual MethodType GetMethodType() => ProjectSettings.API_DEFAULT_METHOD_TYPE;

    /// <summary>The type of the reply's <see cref="Result{T}.Data"/>.</summary>
    public virtual Type GetResponseClassType() => typeof(BaseResponse);

    public virtual ContentType GetContentType() => ProjectSettings.API_DEFAULT_CONTENT_TYPE;

    public virtual bool IsShowSuccessMessage() => ProjectSettings.API_DEFAULT_SHOW_SUCCESS_MESSAGE;

    public virtual bool IsShowErrorMessage() => ProjectSettings.API_DEFAULT_SHOW_ERROR_MESSAGE;

    public object? GetSender() => mSender;

    /// <summary>Keeps the reply from every listener but this one.</summary>
    public void SetSender(object? sender) => mSender = sender;

    public bool IsShowProgressAllowed() => mIsShowProgressAllowed;

    public void SetShowProgressAllowed(bool isAllowed) => mIsShowProgressAllowed = isAllowed;

    public void AddPathParameter(string key, string value) => mPathParameters[key] = value;

    public void AddPathParameter(string key, int value) => AddPathParameter(key, ToWireText(value));

    public string ToJson() => JSONUtils.SerializeEntityToJson(this);

    public string GetUrl()
    {
        var path = GetPath();
        if (path.StartsWith("http", StringComparison.Ordinal))
            return path;

        foreach (var (key, value) in mPathParameters)
            path = path.Replace(key, Uri.EscapeDataString(value));

        var url = ProjectSettings.GetApiBaseUrl().TrimEnd('/') + "/" + path;
        return GetParameterType() == ParameterType.QUERY_STRING ? url + GetQueryString() : url;
    }

    private string GetQueryString()
    {
        var pairs = GetType()
            .GetFields()
            .Where(field => !field.IsStatic)
            .Select(field => $"{field.Name}={Uri.EscapeDataString(ToWireText(field.GetValue(this)))}")
            .ToList();
        return pairs.Count == 0 ? "" : "?" + string.Join('&', pairs);
    }

    private static string ToWireText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
