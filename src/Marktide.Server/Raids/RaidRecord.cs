/*
 * Describes one raid together with its hits, from which the loot totals are summed on each read.
 * Of builds the raider's view, and AsSufferedFrom derives the rival's from it.
 */
namespace Marktide.Server.Raids;

/// <summary>A raid as one of its two players sees it. The name and the headquarters level are the other one's.</summary>
public sealed record RaidRecord(
    int Id,
    int CreatedDate,
    bool IsAttack,
    string UserName,
    int HqLevel,
    int UsedEnergy,
    List<RaidRecord.Hit> AttackDetails
)
{
    public int Money => AttackDetails.Sum(hit => hit.Money);

    public int Customer => AttackDetails.Sum(hit => hit.Customer);

    /// <summary>
    /// Draws a new id from the world, so call it once per raid.
    /// </summary>
    public static RaidRecord Of(Player raider, Player rival, int energy, List<Hit> hits) =>
        new(raider.World.NextId(), raider.Now, true, rival.Profile.Name, rival.City.Headquarters.Level, energy, hits);

    /// <summary>
    /// Keeps the id, date and energy, and shares the same hit list, so a change to that list would
    /// show in both histories.
    /// </summary>
    public RaidRecord AsSufferedFrom(Player raider) =>
        this with
        {
            IsAttack = false,
            UserName = raider.Profile.Name,
            HqLevel = raider.City.Headquarters.Level,
        };

    public sealed record Hit(
        int Id,
        int CreatedDate,
        BuildingType BuildingType,
        int BuildingLevel,
        int BuildingRowNumber,
        int Customer,
        int Money
    )
    {
        /// <summary>
        /// Copies the building's type, level and row, so later upgrades leave the entry as it was.
        /// </summary>
        public static Hit On(Building building, int time, int customers, int money) =>
            new(building.Id, time, building.Type, building.Level, building.RowNumber, customers, money);
    }
}
