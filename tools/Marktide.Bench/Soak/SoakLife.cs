using Marktide.Assets;
using Marktide.Client;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting;
using Marktide.Engine.Scene;
using Marktide.Harness;
using Marktide.Server;
using Marktide.Server.Fixtures;

namespace Marktide.Bench.Soak;

/// <summary>One start of the game, in a copy of the client of its own, played until the seed's time is up or it quits.</summary>
internal sealed partial class SoakLife : HeadlessPlayer, IDisposable
{
    private const string MAP_SCENE = "MapScene2d";
    private const int STARTING_MONEY = 20_000;
    private const int LEAVING_EVERY = 25;

    private readonly JourneyWorld _world;
    private readonly SoakSeed _seed;
    private readonly Random _random;
    private readonly HeadlessHost _host;
    private readonly List<Exception> _logged = [];
    private readonly int _playerId;

    private SoakLife(JourneyWorld world, SoakSeed seed, int life)
    {
        (_world, _seed) = (world, seed);
        _random = new Random(seed.Seed * 7919 + life);
        var folder = world.Folder("client");
        Log.Output = TextWriter.Null;
        Log.Failed += _logged.Add;
        JoinAsClient(world, folder);
        Chance.Seed(_random.Next());
        _host = new HeadlessHost(new AssetCatalogue(), folder);
        _playerId = Server.CreateAccount(
            Device.UniqueIdentifier,
            life == 0 ? player => player.Wallet.GrantMoney(STARTING_MONEY) : null
        );
        if (life == 0)
            PreferenceHelper.SetAppLanguage(seed.Seed % 2 == 0 ? Language.Turkish : Language.English);
        Terms.Language = PreferenceHelper.GetAppLanguage().GetLanguageName();
    }

    private LocalServer Server => _world.Server;

    protected override DateTimeOffset Now => _world.Clock.GetUtcNow();

    /// <summary>Plays one life; false when it broke off so badly that the seed cannot go on.</summary>
    public static bool Enter(JourneyWorld world, SoakSeed seed, int life)
    {
        using var game = new SoakLife(world, seed, life);
        return game.Play();
    }

    /// <summary>One line for a fault: its type, its message and where it was thrown in our own code.</summary>
    public static string Describe(Exception error)
    {
        var frame = error
            .StackTrace?.Split('\n')
            .Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Marktide.", StringComparison.Ordinal));
        return $"{error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")} {frame}".TrimEnd();
    }

    public void Dispose() => _host.Dispose();

    private bool Play()
    {
        GameClient.Start(_world.Folder("client"), _world.ClientAddress, _offlineSettings);
        if (!WaitFor(() => Stage.SceneName == MAP_SCENE && IsHome(), 90))
        {
            _seed.Fail($"the game never reached the city but stayed at {WhereAmI()}");
            return false;
        }
        PreferenceHelper.SetBattleTutorialCompleted();
        _fullDeck = PreferenceHelper.GetCurrentDeck();
        var nextRound = NextRoundTime();
        while (Now < _seed.End && !Stage.IsQuitRequested)
        {
            _seed.Steps++;
            if (Now >= nextRound && IsHome())
            {
                PlayRound();
                nextRound = NextRoundTime();
            }
            else
            {
                RandomMove();
            }
            Check();
            // Not after every step, so that random play can wander deep into the screens between two checks.
            if (_seed.Steps % LEAVING_EVERY == 0 && !Stage.IsQuitRequested)
                CheckCanLeave();
        }
        CheckLevels();
        return true;
    }

    private DateTimeOffset NextRoundTime()
    {
        var rounds = _seed.Options.Rounds;
        var done = (int)((Now - _seed.Start) / _seed.RoundInterval);
        return done >= rounds ? DateTimeOffset.MaxValue : _seed.Start + _seed.RoundInterval * (done + 1);
    }
}
