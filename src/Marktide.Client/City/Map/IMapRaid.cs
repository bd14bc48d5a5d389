namespace Marktide.Client.City;

/// <summary>
/// The raid that a map screen hosts, as the city's screen, its model and its guide reach it: the screen hands it its
/// moments, the map tells it when a rival's city is placed, and the guide stages its defence lesson and its first raid
/// with it. The raid's feature makes one for each screen (<see cref="MapRaid"/>); the city names nothing of the raid.
/// </summary>
public interface IMapRaid
{
    /// <summary>A camera of the player's own city has spotted the guide's tramps.</summary>
    SceneEvent detectCamera { get; }

    /// <summary>The coppers have seen off the guide's tramps.</summary>
    SceneEvent tutorialTrampsDestroyed { get; }

    /// <summary>A unit of the player's has been set down on the rival's ground.</summary>
    SceneEvent unitSetDown { get; }

    void BindRaidViews();
    void UnbindRaidEvents();
    void PrepareRaidViews();
    void PrepareRaidRefresh();
    void StartRaidClock();
    void EndRaidBeforeRestart();
    void OnRivalCityPlaced();
    void OnRivalCityFailed();
    void OnApplicationBackground();
    void OnApplicationForeground();

    void PrepareCoppersForTutorial();
    void SpawnTramps();
    void SetHeroesMovable(bool isMovable);

    /// <summary>The middle one of the guide's tramps that can still be struck, for its arrow.</summary>
    Node? MiddleTramp();

    /// <summary>Whether a unit may be set down on the ground cell (x, z): inside the raid's ground, off its red area.</summary>
    bool IsOpenGround(int x, int z);
}
