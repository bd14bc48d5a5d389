using Marktide.Harness;
using Marktide.Server;
using Marktide.Server.Accounts;
using Player = Marktide.Server.Core.Player;

namespace Marktide.Client.Tests.Driver;

public sealed partial class GameDriver
{
    private const string MapScene = "MapScene2d";

    private static readonly SettingsSource _offlineSettings = new(
        new Dictionary<string, string> { [nameof(ProjectSettings.NTP_HOST)] = "" },
        _ => null
    );

    public LocalServer Server => World.Server;

    /// <summary>This client's account, which is created as a first login would create it if there is none yet.</summary>
    public int PlayerId => Server.World.Transact(() => Logins.PlayerOfDevice(Server.World, Device.UniqueIdentifier).Id);

    /// <summary>Changes this client's account on the server, before the start or during play.</summary>
    public void Arrange(Action<Player> change) => Server.Edit(PlayerId, change);

    /// <summary>Asks what the server holds for this client's account.</summary>
    public T Read<T>(Func<Player, T> query) => Server.Read(PlayerId, query);

    /// <summary>
    /// Starts the game at its splash screen. With no language, the stored one or the game's own default holds. With no
    /// server named, it talks to the journey's own.
    /// </summary>
    public void Start(Language? language = Language.English, Uri? server = null) =>
        Start(Task.FromResult(server ?? World.ClientAddress), language);

    /// <summary>Starts the game at its splash screen while the server may still be starting.</summary>
    public void Start(Task<Uri> server, Language? language = Language.English)
    {
        if (language is { } chosen)
        {
            PreferenceHelper.SetAppLanguage(chosen);
            Terms.Language = chosen.GetLanguageName();
        }
        GameClient.Start(DataFolder, server, _offlineSettings);
        Frame();
    }

    /// <summary>
    /// Sets up an account that is past the tutorial, starts the game, and plays on until its city has loaded. Unless
    /// asked for, the guide to the first battle counts as seen, before the city's curtain opens and would show it.
    /// </summary>
    public void StartAtMap(
        Action<Player>? arrange = null,
        Language? language = Language.English,
        bool showsBattleGuide = false
    )
    {
        Server.CreateAccount(Device.UniqueIdentifier, arrange);
        Start(language);
        WaitForMap();
        if (!showsBattleGuide)
            PreferenceHelper.SetBattleTutorialCompleted();
    }

    public void WaitForMap()
    {
        WaitUntil(() => Stage.SceneName == MapScene, seconds: 30);
        Settle();
    }

    /// <summary>Plays on until the replies that have come have caused no further request.</summary>
    public void Settle()
    {
        Frame();
        WaitUntil(() => FrameThread.HeldJobs!.IsEmpty);
    }

    /// <summary>
    /// Puts the battle's traffic on a line like a home connection, which delays each way by this much, give or take
    /// the jitter. Every client of the journey shares it; ask before the game starts.
    /// </summary>
    public DelayLine UseSlowLine(int delayMs = 75, int jitterMs = 20) =>
        World.UseSlowLine(TimeSpan.FromMilliseconds(delayMs), TimeSpan.FromMilliseconds(jitterMs));

    /// <summary>Sends a request as a screen would, and gives its reply. The game must have been started.</summary>
    public BaseResponse Send(BaseRequest request)
    {
        var catcher = new ReplyCatcher(request);
        ApiManager.GetInstance().AddListener(catcher);
        ApiManager.GetInstance().Send(request);
        WaitUntil(() => catcher.Reply is not null);
        ApiManager.GetInstance().RemoveListener(catcher);
        return catcher.Reply!;
    }

    private void JoinNetwork() =>
        World.Join(
            Seat,
            new ClientNetwork(
                FrameThread.HeldJobs = [],
                FrameThread.Post,
                () => FrameThread.IsWaiting,
                PushTraffic.GetTotals,
                RoomTraffic.GetTotals,
                RoomTraffic.GetOpenings
            )
        );

    private sealed class ReplyCatcher(BaseRequest request) : ApiListener
    {
        public BaseResponse? Reply { get; private set; }

        public void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
        {
            if (baseResponse.GetRequest() == request)
                Reply = baseResponse;
        }
    }
}
