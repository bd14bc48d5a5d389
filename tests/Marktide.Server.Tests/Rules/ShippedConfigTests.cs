/*
 * Checks the configuration the game ships with, so that an edit to its data cannot leave a level,
 * building or reward out of reach. The file is loaded once into static fields that the tests only
 * read. Most checks follow references between tables: a building's minLevel points to a
 * headquarters level, a product's or an employee's to a level of its building. AssertRising serves
 * the lists that must grow from entry to entry.
 */
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Rules;

/// <summary>What the screens take for granted about the configuration. Breaking one of these strands a player.</summary>
public class ShippedConfigTests
{
    private static readonly Config _shipped = Config.Deserialize();
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay below _shipped,
    /// which it reads.
    /// </summary>
    private static readonly BuildingTypeConfig _headquarters = _shipped.GetBuildingTypeConfig(BuildingType.CENTRAL)!;

    [Fact]
    public void EveryBuildingTypeHasGaplessLevelsThatCostMoreAndCanBeReached()
    {
        // The enum values come sorted, so the configured types are sorted too; a missing or
        // doubled type then fails. Values above TREE_SMALL need no configuration.
        Assert.Equal(
            Enum.GetValues<BuildingType>().Where(type => type <= BuildingType.TREE_SMALL),
            _shipped.buildingTypes.Select(type => type.GetBuildingType()).Order()
        );
        Assert.All(
            _shipped.buildingTypes,
            type =>
            {
                // Level numbers must be exactly 1 to maxLevel in list order, without a gap or a
                // repeat.
                Assert.Equal(Enumerable.Range(1, type.maxLevel), type.levels.Select(level => level.level));
                AssertRising(type.levels.Select(level => level.upgradeCost));
                // minLevel names the headquarters level needed; above the top one the upgrade
                // could never be bought.
                Assert.All(type.levels, level => Assert.InRange(level.minLevel, 1, _headquarters.maxLevel));
                Assert.All(type.levels, level => Assert.True(level.hp > 0));
            }
        );
    }

    [Fact]
    public void EveryHeadquartersLevelAsksOnlyForWhatItAllows()
    {
        Assert.Equal(13, _headquarters.maxLevel);
        Assert.All(
            _headquarters.levels,
            level =>
            {
                // An upgrade may ask for at most the level before the one it gives: level 5 may
                // need 4 but not 5. Level 1 has none before it and may ask for 1.
                Assert.True(level.minLevel <= Math.Max(1, level.level - 1));
                Assert.True(level is { maxEnergy: > 0, battleCustomer: > 0, autoPurchase: > 0 });
                Assert.All(
                    level.typeCount,
                    required =>
                    {
                        var type = _shipped.GetBuildingTypeConfig(required.type)!;
                        Assert.False(type.staticBuilding);
                        // Both the building type and its first level must be open at this
                        // headquarters level, or the player could not build what is asked for.
                        Assert.True(Math.Max(type.minLevel, type.levels[0].minLevel) <= level.level);
                        // The number asked for is held against what the next level allows; the top
                        // level has no next one and is held against its own allowance.
                        Assert.True(
                            required.count
                                <= (_headquarters.GetNextLevel(level.level) ?? level).GetAllowedCount(required.type)
                        );
                        Assert.True(required.count <= 4 || !(type.businessBuilding || type.sideBuilding));
                        if (type.businessBuilding)
                        {
                            // A required shop needs exactly one entry for its own level, and that
                            // level must be reachable under the present headquarters.
                            var asked = Assert.Single(level.buildingMinLevels, entry => entry.type == required.type);
                            Assert.True(type.GetLevel(asked.minLevel)!.minLevel <= level.level);
                        }
                    }
                );
            }
        );
        // At the very headquarters level that opens a type, at least one building of it must be
        // allowed; otherwise it would be on offer but impossible to place.
        Assert.All(
            _shipped.buildingTypes.Where(type => !type.staticBuilding),
            type => Assert.True(_headquarters.GetLevel(type.minLevel)!.GetAllowedCount(type.buildingType) > 0)
        );
    }

    [Fact]
    public void EveryShopHasStaffAndThreeCampaignsForAllItsLevels() =>
        Assert.All(
            _shipped.buildingTypes.Where(type => type.businessBuilding),
            shop =>
            {
                Assert.Equal(5, shop.levels[^1].employeeCount);
                // Exactly one kind of employee belongs to each shop; none would leave it without
                // staff, and two would make the choice unclear.
                var staff = Assert.Single(_shipped.employeeTypes, type => type.buildingType == shop.buildingType);
                Assert.Equal(Enumerable.Range(1, staff.GetMaxLevel()), staff.levels.Select(level => level.level));
                // Staff can be had from shop level 1, and their last level must not need a shop
                // above its top level.
                Assert.True(staff.levels[0].minLevel == 1 && staff.levels[^1].minLevel <= shop.maxLevel);
                var campaigns = GameUtils.GetMarketingConfig(shop.buildingType);
                Assert.Equal([1, 2, 3], campaigns.Select(kind => kind.type));
                Assert.All(
                    campaigns,
                    kind => Assert.Equal((shop.maxLevel, shop.maxLevel), (kind.cost.Count, kind.time.Count))
                );
            }
        );

    [Fact]
    public void EachFactoryMakesWhatItsShopSells() =>
        Assert.All(
            Enumerable.Range(1, 5),
            category =>
            {
                // Shops and factories are numbered in step: category 1 pairs types 4 and 15,
                // category 5 pairs 8 and 19. Renumbering the building types breaks this sum.
                var shop = _shipped.GetBuildingTypeConfig(category + 3)!;
                var factory = _shipped.GetBuildingTypeConfig(category + 14)!;
                Assert.InRange(shop.products.Count, 10, 15);
                // The order of the products must match as well, not just the set.
                Assert.Equal(
                    shop.products.Select(each => each.productId),
                    factory.products.Select(each => each.productId)
                );
                Assert.All(
                    shop.products,
                    each =>
                        Assert.True(
                            GameUtils.GetProductConfig(each.productId) is { score: > 0 } product
                                && product.category == category
                        )
                );
                Assert.All(
                    [shop, factory],
                    type =>
                        Assert.True(
                            type.products[0] is { token: 0, minLevel: 1 } && type.products[^1].minLevel <= type.maxLevel
                        )
                );
                Assert.Equal(100, factory.levels[^1].maxQualityLevel);
                Assert.True(_shipped.productionSlotLevels[^1].minLevel <= factory.maxLevel);
            }
        );

    [Fact]
    public void SideBuildingsGainCustomersAtEveryLevel() =>
        Assert.All(
            _shipped.buildingTypes.Where(type => type.sideBuilding).SelectMany(type => type.levels),
            level =>
                Assert.True(
                    level is { time: 60, customer: > 0 }
                        && level.totalCustomerCapacity == level.cycleCount * level.customer
                )
        );

    [Fact]
    public void CardsFitTheBattleFieldTheRaidAndTheirLabels()
    {
        // Ids come in configuration order, unsorted, so moving a card within its rarity fails the
        // lists below just as adding one does.
        int[] TypesOf(BattleCardRarity rarity) =>
            [.. _shipped.battleCards.Where(card => card.rarity == rarity).Select(card => (int)card.type)];
        Assert.Equal([100, 103, 106, 109, 113, 114, 115], TypesOf(BattleCardRarity.COMMON));
        Assert.Equal([102, 104, 110], TypesOf(BattleCardRarity.RARE));
        Assert.Equal([101, 108, 116], TypesOf(BattleCardRarity.EPIC));
        Assert.All(
            _shipped.battleCards,
            card =>
            {
                Assert.True(card is { attackSpeed: > 0, deployTime: > 0, range: <= 7, hp: <= 10_000 });
                // A sabotage card needs both its energy and its count above zero.
                Assert.Equal(card.type.IsSabotageCard(), card is { sabotageEnergy: > 0, sabotageCount: > 0 });
                Assert.Equal(card.type.IsSpell(), card.areaDamage == 0);
            }
        );
        // The comparison runs over the whole enum, so a group that no card belongs to fails.
        Assert.Equal(
            Enum.GetValues<BattleCardGroupType>(),
            _shipped.battleCards.Select(card => card.groupType).Distinct().Order()
        );
        Assert.True(
            BattleCardType.Customer.GetBattleCardConfig() is { capacity: > 0, groupType: BattleCardGroupType.NONE }
        );
    }

    [Fact]
    public void MissionsHaveRisingTargetsAndARewardForEach()
    {
        Assert.Equal(Enumerable.Range(1, 29), _shipped.missions.Select(mission => mission.missionTypeId));
        Assert.All(
            _shipped.missions,
            mission =>
            {
                // The leading 0 makes the first target positive, since a target of 0 would repeat
                // it.
                AssertRising([0, .. mission.target]);
                Assert.Equal(
                    (mission.target.Count, mission.target.Count),
                    (mission.gem.Count, mission.experience.Count)
                );
            }
        );
    }

    /// <summary>
    /// Sorting without repeats changes any list that does not strictly rise: 10, 20, 20 becomes 10,
    /// 20 and fails. An empty list passes.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
