using Marktide.Client.City;

namespace Marktide.Client.Raid;

// What the city's screen, its map and its guide ask of the raid, which they know only as the map's raid.
public sealed partial class RaidMode
{
    /// <summary>The raid of the map screen on show.</summary>
    public static RaidMode Current => (RaidMode)Map2dActivity.sInstance.raid;

    SceneEvent IMapRaid.detectCamera => detectCamera;

    SceneEvent IMapRaid.tutorialTrampsDestroyed => tutorialTrampsDestroyed;

    SceneEvent IMapRaid.unitSetDown => Stage.FindAll<EnemySpawnController>()[0].onSabotageSpawnedCharacter;

    void IMapRaid.BindRaidViews() => BindRaidViews();

    void IMapRaid.UnbindRaidEvents() => UnbindRaidEvents();

    void IMapRaid.PrepareRaidViews() => PrepareRaidViews();

    void IMapRaid.PrepareRaidRefresh() => PrepareRaidRefresh();

    void IMapRaid.StartRaidClock() => StartRaidClock();

    void IMapRaid.EndRaidBeforeRestart() => EndRaidBeforeRestart();

    void IMapRaid.OnRivalCityFailed() => OnRivalCityFailed();

    void IMapRaid.OnApplicationBackground() => OnApplicationBackground();

    void IMapRaid.OnApplicationForeground() => OnApplicationForeground();

    Node? IMapRaid.MiddleTramp()
    {
        var tramps = BaseSingleMapHero.All.Where(hero => !hero.IsBot && hero.IsAttackable()).ToList();
        return tramps.Count == 0 ? null : tramps[tramps.Count / 2].Node;
    }

    bool IMapRaid.IsOpenGround(int x, int z) =>
        WarGroundManager.sInstance is { } ground
        && WarGroundManager.IsInWarGrounds(x, z)
        && !ground.IsRedPosition(x, z);
}
