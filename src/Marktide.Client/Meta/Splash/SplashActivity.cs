/*
 * Carries the game from launch to the city map. OnStart sends the login as soon as the server is
 * known, and OnApiResponseReceive sorts the replies. An accepted login passes through
 * OnLoginAccepted and EnterAs to StartNextScene, with a request for the cards in between if no
 * deck is stored. Lost connections and refusals end in an alert whose button restarts the game.
 */
using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>Every run and every restart passes through here: it logs in, makes sure of a deck and opens the city.</summary>
public sealed partial class SplashActivity : BaseActivity
{
    private const float START_NEXT_SCENE_DELAY = 2;
    private const int FIRST_DECK = 1;

    /// <summary>
    /// Set by the first restart alert and not cleared again, so one activity opens at most one,
    /// however often OnUpdate or a failed reply asks for it.
    /// </summary>
    private bool isOpenConnectionDialog;

    /// <summary>
    /// A missing or empty saved id falls back to the device's own. It is worked out anew on each
    /// read.
    /// </summary>
    public static string DEVICE_IDENTIFIER =>
        KeyChainUser.GetCurrentKeyChainUser()?.playerId is { Length: > 0 } saved ? saved : Device.UniqueIdentifier;

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // The order of the cases matters. A login answered with status 503 would also fit the
        // refusal case, but the maintenance case stands before it and takes it. A successful reply
        // without usable data matches no success case and falls through to the later ones.
        switch (method)
        {
            case ApiMethod.LOGIN when isSuccess && baseResponse.GetData<LoginResponse>() is { } login:
                OnLoginAccepted(login);
                break;
            case ApiMethod.LOGIN when baseResponse.GetStatusCode() >= 300 || baseResponse.IsMaintenance():
                DialogManager
                    .sInstance.ShowDialog<MaintenanceDialog>()
                    ?.SetEndTime(baseResponse.GetMaintenanceEndTime());
                break;
            // The filtered deck is stored even if it is empty, and the game goes on. EnterAs then
            // finds no cards at the next login and asks for them again.
            case ApiMethod.GET_BATTLE_CARDS
                when isSuccess && baseResponse.GetData<GetBattleCardsResponse>() is { } cards:
                PreferenceHelper.SetCurrentDeck(
                    cards.items.FindAll(card => card.IsArenaCard() && card.IsInDeck(FIRST_DECK))
                );
                StartRoutine(StartNextScene());
                break;
            // A server that answered and said no gets its reason shown; only silence means no connection.
            case ApiMethod.LOGIN
            or ApiMethod.GET_BATTLE_CARDS
                when baseResponse.GetApiErrorType() is not (ApiErrorType.NO_CONNECTION or ApiErrorType.TIMEOUT):
                ShowRefusalAlert(baseResponse);
                break;
            case ApiMethod.LOGIN or ApiMethod.GET_BATTLE_CARDS:
                ShowNoConnectionAlert();
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetProgressAnimated(10);
        if (ProjectSettings.IS_SERVER_KNOWN)
            SendRequest(new LoginRequest(DEVICE_IDENTIFIER));
        else
            StartRoutine(LogInOnceServerIsUp());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The server's address is tried only once it is known. The check runs on every update, and
        // ShowRestartAlert keeps repeated failures from stacking up alerts.
        if (ProjectSettings.IS_SERVER_KNOWN && !Reachability.CanReach(ProjectSettings.SERVER_URL))
            ShowNoConnectionAlert();
    }

    /// <summary>
    /// EnterAs is not called on this path, so the loading goes no further than this alert.
    /// </summary>
    private static void ShowForcedUpdateAlert() =>
        NativeAlert.Show(
            LocalizedTerms.FORCE_UPDATE_TITLE,
            LocalizedTerms.FORCE_UPDATE_MESSAGE,
            new AlertButton(LocalizedTerms.FORCE_UPDATE_BUTTON, () => Device.OpenWebPage(ProjectSettings.GetStoreUrl()))
            {
                KeepsAlertOpen = true,
            }
        );

    /// <summary>
    /// Tests for equality and not for order, so a client with a higher number than the server's
    /// also counts as a different version.
    /// </summary>
    private static bool IsThisVersion(LoginResponse login) =>
        SystemUtils.IsAndroid()
            ? login.androidVersion == ProjectSettings.ANDROID_VERSION
            : login.iosVersion == ProjectSettings.IOS_VERSION;

    /// <summary>
    /// The version is checked before the user, so an outdated client is told to update even if the
    /// reply holds no user.
    /// </summary>
    private void OnLoginAccepted(LoginResponse login)
    {
        if (!KeyChainUser.IsUserSaved())
            KeyChainUser.SetCurrentKeyChainUser(DEVICE_IDENTIFIER);
        App.isRegisteredUser = true;
        if (!IsThisVersion(login))
            ShowForcedUpdateAlert();
        else if (login.user == null)
            ShowNoConnectionAlert();
        else
            EnterAs(login.user);
    }

    private void EnterAs(User user)
    {
        App.SetLoggedInUser(user);
        // The reply is meant for IAPManager and not for this activity, and the start of the next
        // scene does not wait for it.
        SendFor(IAPManager.sInstance, new GetStorePackagesRequest());
        if (PushService.Subscription.PlayerId is { Length: > 0 } pushId)
            SendRequest(new UserInitRequest(pushId));
        if (PreferenceHelper.GetCurrentDeck().Count == 0)
            SendFor(this, new GetCardsRequest());
        else
            StartRoutine(StartNextScene());
    }

    private void SendFor(ApiListener sender, BaseRequest request)
    {
        request.SetSender(sender);
        SendRequest(request);
    }

    private IEnumerable<Wait> LogInOnceServerIsUp()
    {
        yield return Wait.Until(() => ProjectSettings.IS_SERVER_KNOWN);
        SendRequest(new LoginRequest(DEVICE_IDENTIFIER));
    }

    /// <summary>
    /// Takes at least 3 seconds, 1 here and START_NEXT_SCENE_DELAY at the end, plus whatever time
    /// the loading still needs after the first.
    /// </summary>
    private IEnumerable<Wait> StartNextScene()
    {
        SetProgressAnimated(30);
        // The city's code is compiled, and the catalogues are read and parsed, on other threads while the screen waits.
        AheadOfUse.CompileNamespaces(
            Templates.Require(Scenes.MAP_2D.GetName()).Home!.Namespace!,
            typeof(DialogManager).Namespace!,
            typeof(App).Namespace!
        );
        // Both loaders take their first step before the first wait, so that their work overlaps
        // instead of running one after the other.
        var items = Begun(Items.LoadItemsAsync(null));
        var sprites = Begun(Sprites.LoadSpritesAsync(null));
        yield return Wait.Seconds(1);
        SetProgressAnimated(40);
        // This call already takes a step, so a loader that ends with it costs no further wait.
        if (!items())
            yield return Wait.Until(items);
        SetProgressAnimated(60);
        // The sprite loader takes its second step only here, after the items have ended.
        if (!sprites())
            yield return Wait.Until(sprites);
        SetProgressAnimated(80);
        yield return Wait.Seconds(START_NEXT_SCENE_DELAY);
        SetProgressAnimated(100);
        StartScene(Scenes.MAP_2D);
    }

    /// <summary>Takes a loading routine's first step now, and gives a test that takes one more each time until it ends.</summary>
    private static Func<bool> Begun(IEnumerable<Wait> loading)
    {
        var steps = loading.GetEnumerator();
        var isLoading = steps.MoveNext();
        // For a loader that yields twice, the first step is taken above, the first test returns
        // false and the second returns true. From then on isLoading is false and MoveNext is not
        // called again. The yielded waits are not read, so the pace is set by how often the test
        // is called.
        return () => !isLoading || !(isLoading = steps.MoveNext());
    }

    private void ShowNoConnectionAlert() =>
        ShowRestartAlert(LocalizedTerms.NO_CONNECTION_DIALOG_TITLE, LocalizedTerms.NO_CONNECTION_DIALOG_DESCRIPTION);

    private void ShowRefusalAlert(BaseResponse refusal) =>
        ShowRestartAlert(LocalizedTerms.LOGIN_REFUSED_DIALOG_TITLE, refusal.GetCustomErrorMessage());

    private void ShowRestartAlert(string title, string message)
    {
        if (isOpenConnectionDialog)
            return;
        isOpenConnectionDialog = true;
        NativeAlert.Show(
            title,
            message,
            new AlertButton(LocalizedTerms.NO_CONNECTION_DIALOG_BUTTON, ScenesManager.sInstance.Restart)
        );
    }
}
