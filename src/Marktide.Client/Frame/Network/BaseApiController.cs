/*
 * Sends requests through ApiManager and handles their replies. SendRequest clears the last error
 * and counts the request towards the progress dialog. The reply comes back through ApiListenerImp,
 * which ends the progress, shows a message if the request allows it, and then calls the registered
 * listeners. The list of active methods decides when the dialog closes, and failed requests stay
 * listed until the next send or cancel.
 */
namespace Marktide.Client;

/// <summary>
/// The front through which every controller sends requests. It shows progress and errors, then passes each reply on
/// to the registered controllers.
/// </summary>
public abstract class BaseApiController : BaseController
{
    private readonly ApiManager mApiManager = ApiManager.GetInstance();
    /// <summary>
    /// BeginProgress adds one entry per request that shows progress, so two requests with the same
    /// method take two entries.
    /// </summary>
    private readonly List<ApiMethod> mActiveApiMethods = [];
    private readonly List<ApiListener> mApiListeners = [];
    private readonly List<BaseRequest> mFailedRequests = [];
    private readonly ApiListenerImp mApiListenerImp;
    private INotice? mErrorSnackbar;
    private bool mIsProgressShowedByApiRequest;

    protected BaseApiController() => mApiListenerImp = new ApiListenerImp(this);

    public void AddApiListener(ApiListener listener) => mApiListeners.Add(listener);

    public void RemoveApiListener(ApiListener listener) => mApiListeners.Remove(listener);

    public new void SendRequest(
        BaseRequest request,
        bool isShowProgressAllowed = ProjectSettings.API_DEFAULT_REQUEST_SHOWS_PROGRESS
    )
    {
        HideErrorSnackbar();
        // A new request gives up the chance to resend earlier failures.
        mFailedRequests.Clear();
        request.SetShowProgressAllowed(isShowProgressAllowed);
        if (isShowProgressAllowed)
            BeginProgress(request.GetApiMethod());
        mApiManager.Send(request);
    }

    public new void CancelAllRequests()
    {
        HideProgressDialog();
        mApiManager.CancelAll();
        mActiveApiMethods.Clear();
        mFailedRequests.Clear();
    }

    public void SendFailedRequests()
    {
        // SendRequest clears the list, so the loop walks a copy: with two failures, the first
        // resend empties the list and the second is still sent.
        foreach (var request in mFailedRequests.ToArray())
            SendRequest(request, request.IsShowProgressAllowed());
    }

    protected override void OnStart()
    {
        base.OnStart();
        mApiManager.AddListener(mApiListenerImp);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mApiManager.RemoveListener(mApiListenerImp);
    }

    private void BeginProgress(ApiMethod method)
    {
        if (mActiveApiMethods.Count == 0)
        {
            // EndProgress closes the dialog only while this flag says that a request opened it.
            mIsProgressShowedByApiRequest = true;
            ShowProgressDialog();
        }
        mActiveApiMethods.Add(method);
    }

    private void EndProgress(ApiMethod method)
    {
        mActiveApiMethods.Remove(method);
        // With no active entry and the flag unset, a reply to a silent request leaves alone a
        // dialog that other code opened.
        if (mActiveApiMethods.Count > 0 || !mIsProgressShowedByApiRequest)
            return;

        mIsProgressShowedByApiRequest = false;
        HideProgressDialog();
    }

    private static void HandleSuccessResponse(BaseResponse reply)
    {
        if (reply.GetRequest().IsShowSuccessMessage() && reply.GetMessage() is { Length: > 0 } text)
            IDialogHost.sCurrent?.ShowNotice(text);
    }

    private void HandleErrorResponse(BaseResponse reply)
    {
        var request = reply.GetRequest();
        // A request that hides its errors is not kept for SendFailedRequests either.
        if (!request.IsShowErrorMessage())
            return;

        mFailedRequests.Add(request);
        ShowErrorSnackbar(reply.GetErrorMessage(), request.GetErrorSnackbarDuration());
    }

    private void ShowErrorSnackbar(string text, float duration) =>
        mErrorSnackbar = IDialogHost.sCurrent?.ShowNotice(text, duration);

    private void HideErrorSnackbar()
    {
        mErrorSnackbar?.Hide();
        mErrorSnackbar = null;
    }

    private void NotifyListeners(ApiMethod method, BaseResponse reply, bool isSuccess)
    {
        // With a sender set, only that listener is told, and only while it is registered; without
        // one, all are. The copy lets listeners register or leave during the calls.
        var sender = reply.GetRequest().GetSender();
        foreach (var listener in mApiListeners.Where(listener => sender == null || listener == sender).ToArray())
            Log.Guard(() => listener.OnApiResponseReceive(method, reply, isSuccess));
    }

    // The front is also one of its own listeners, so the REST client has to reach it through another object.
    private sealed class ApiListenerImp(BaseApiController parent) : ApiListener
    {
        public void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
        {
            // Progress ends and a failure is listed before the listeners run, so one of them may
            // send a new request or call SendFailedRequests at once.
            parent.EndProgress(method);
            if (isSuccess)
                HandleSuccessResponse(baseResponse);
            else
                parent.HandleErrorResponse(baseResponse);
            parent.NotifyListeners(method, baseResponse, isSuccess);
        }
    }
}
