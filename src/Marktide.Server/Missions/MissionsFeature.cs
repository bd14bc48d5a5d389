/*
 * Tracks mission progress and pays out rewards level by level. Deeds add to a running count, while
 * other missions follow a figure such as the player's level; both pass through Raise, which only
 * lets progress grow. Reaching a target sets the waiting flag, raises the badge count and pushes
 * once; TakeReward clears the flag and moves to the next level.
 */
namespace Marktide.Server.Missions;

internal sealed class MissionsFeature : Feature
{
    // Last, so that it sees the figures that the other features have just moved.
    public override int Order => 100;

    public override void Map(Routes routes)
    {
        routes.Get("mission", List);
        routes.Post("mission", TakeReward);
    }

    public override void Advance(Player player)
    {
        foreach (var (missionTypeId, figure) in MissionGoals.Reached)
            Raise(player, player.State<MissionState>().Of(missionTypeId), figure(player));
    }

    public override void OnDeed(Player player, Deed deed, int amount)
    {
        if (MissionGoals.Counted.TryGetValue(deed, out var missionTypeId))
        {
            var mission = player.State<MissionState>().Of(missionTypeId);
            // Added as long and capped, so a huge count stays at int.MaxValue instead of wrapping
            // to a negative number.
            Raise(player, mission, (int)Math.Min((long)mission.Progress + amount, int.MaxValue));
        }
        // The deed may have moved a followed figure too, so those are compared again at once.
        Advance(player);
    }

    private static object List(Player player) =>
        Config
            .Deserialize()
            .missions.ConvertAll(type =>
            {
                var mission = player.State<MissionState>().Of(type.missionTypeId);
                // Progress can run past the target: 130 towards 100 is shown as 100.
                var progressValue = Math.Min(mission.Progress, type.GetTarget(mission.Level));
                return new
                {
                    mission.Id,
                    mission.MissionTypeId,
                    mission.Level,
                    progressValue,
                    mission.IsTaken,
                };
            });

    private static int TakeReward(Player player, int missionId)
    {
        var mission = player.State<MissionState>().Of(missionId);
        var type = mission.Type;
        Require(!mission.IsTaken, ErrorCode.AlreadyClaimed);
        Require(mission.IsRewardWaiting, ErrorCode.NotReady);
        player.Wallet.GrantGems(type.GetGem(mission.Level));
        player.Wallet.GrantExperience(type.GetExperience(mission.Level));
        // Must be cleared before the check below, which returns at once while a reward is waiting.
        mission.IsRewardWaiting = false;
        player.Profile.MissionRewardCount--;

        // With three targets, levels 0 and 1 move on; at level 2 the mission is marked as taken
        // and its level stays.
        if (mission.Level + 1 < type.target.Count)
            mission.Level++;
        else
            mission.IsTaken = true;
        // Progress is kept between levels. With targets of 100 and 200 and progress of 250, taking
        // the first reward announces the second immediately.
        AnnounceIfCompleted(player, mission);
        return mission.Id;
    }

    public static void Raise(Player player, Mission mission, int progress)
    {
        // A figure that falls from 500 to 300 leaves the mission at 500, and a deed of amount 0
        // changes nothing.
        if (progress <= mission.Progress)
            return;
        mission.Progress = progress;
        AnnounceIfCompleted(player, mission);
    }

    // The client adds one to its badge for every push, so each level is announced exactly once.
    private static void AnnounceIfCompleted(Player player, Mission mission)
    {
        if (mission.IsRewardWaiting || mission.IsTaken || mission.Progress < mission.Type.GetTarget(mission.Level))
            return;
        mission.IsRewardWaiting = true;
        player.Profile.MissionRewardCount++;
        player.Push(
            "missionCompleted",
            new
            {
                mission.MissionTypeId,
                MissionId = mission.Id,
                mission.Level,
            }
        );
    }
}
