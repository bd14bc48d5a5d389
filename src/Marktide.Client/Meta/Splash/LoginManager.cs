/*
 * Turns the player account's id into a login request, and the reply into the app's signed-in user.
 * Login sends the request once the account is authenticated, and OnApiResponseReceive handles the
 * answer. That method updates App or clears the stored credentials first and only then calls the
 * listeners.
 */
namespace Marktide.Client.Meta;

/// <summary>
/// Logs in through the platform's player account. No scene holds it: it would hear the splash screen's login reply too,
/// and replace the user even when an update is forced.
/// </summary>
public sealed class LoginManager : BaseController
{
    private readonly List<ILoginManagerListener> mListener = [];
    private readonly LocalPlayerAccount mLocalUser = new();

    public interface ILoginManagerListener
    {
        void OnLoginStateChanged(bool isLoggedIn);
    }

    public static LoginManager? instance { get; private set; }

    public void AddListener(ILoginManagerListener listener) => mListener.Add(listener);

    public void RemoveListener(ILoginManagerListener listener) => mListener.Remove(listener);

    /// <summary>
    /// If authentication fails or gives no id, no request goes out and the listeners are not
    /// called.
    /// </summary>
    public void Login() =>
        mLocalUser.Authenticate(isAuthenticated =>
        {
            if (isAuthenticated && mLocalUser.Id is { } playerId)
                SendRequest(new LoginRequest(playerId));
        });

    public void Logout()
    {
        PreferenceHelper.SetAuthToken("");
        PreferenceHelper.SetPlayerId("");
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.LOGIN)
            return;
        // A failed reply, a reply without data and data without a user all give null here, and all
        // count as not logged in.
        var user = isSuccess ? baseResponse.GetData<LoginResponse>()?.user : null;
        App.isRegisteredUser = user != null;
        if (user != null)
            App.SetLoggedInUser(user);
        else
            Logout();
        // A listener must not add or remove listeners from within this call, since changing the
        // list during the loop makes it throw.
        foreach (var listener in mListener)
            listener.OnLoginStateChanged(user != null);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = KeepFirstInstance(instance);
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        if (PreferenceHelper.GetAuthToken() is { } token)
            GetApiManager().SetAuthorizationToken(token);
    }
}
