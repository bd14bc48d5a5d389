/*
 * Holds the fixed set of scenes as shared instances, which the private constructor keeps closed.
 * ValueOf matches the exact name and gives null for an unknown one.
 */
namespace Marktide.Client;

public sealed class Scenes
{
    public static readonly Scenes SPLASH = new("SplashScene", isInitial: true);
    public static readonly Scenes MAP = new("MapScene");
    public static readonly Scenes CLAN_FIGHT = new("ClanFightScene");
    public static readonly Scenes BATTLE = new("BattleScene");
    public static readonly Scenes MAP_2D = new("MapScene2d");
    /// <summary>
    /// Static fields initialise in textual order, so this list must stay below the scenes it holds.
    /// Both lookups search it, so a new scene must be added here.
    /// </summary>
    public static readonly IReadOnlyList<Scenes> SCENES = [SPLASH, MAP, CLAN_FIGHT, BATTLE, MAP_2D];

    private readonly string mName;
    private readonly bool mIsInitial;

    private Scenes(string name, bool isInitial = false) => (mName, mIsInitial) = (name, isInitial);

    public static Scenes? ValueOf(string name) => SCENES.FirstOrDefault(scene => scene.mName == name);

    public static Scenes GetInitialScene() => SCENES.First(scene => scene.mIsInitial);

    public string GetName() => mName;

    public bool IsInitial() => mIsInitial;
}
