/*
 * Covers how buildings are read from JSON, changed by a push, named, pictured and described. Read
 * turns a JSON snippet into a record, and the asserts look at what its getters work out. Other
 * tests walk whole enums or the whole configuration, so a newly added type, property or topic is
 * checked without a new test case.
 */
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Model;

public class BuildingTests : ClientStateTest
{
    [Fact]
    public void ABuildingReadsShortKeysAndItsPushLongOnes()
    {
        // The long keys id and level are decoys with the value 9: the building must take 7 from a
        // and 2 from i.
        var building = Read<Building>("""{"a":7,"b":4,"i":2,"k":true,"u":3,"aa":5000000000,"ab":1,"id":9,"level":9}""");
        Assert.Equal(
            (7, BuildingType.MARKET, 2, true),
            (building.id, building.buildingType, building.currentLevelConfig?.level, building.isWorking)
        );

        var change = Read<BuildingChanged>("""{"id":7,"type":4,"level":3,"inputMoney":40}""");
        building.FillData(change);
        Assert.Equal(
            (3, 4, false),
            (building.currentLevelConfig?.level, building.nextLevelConfig?.level, building.isWorking)
        );
        // Filling in the push leaves the money alone: aa 5,000,000,000 plus ab 1, a sum too large
        // for a 32-bit integer.
        Assert.Equal(5_000_000_001, building.GetCollectableMoney());

        // UpdateProps is what carries the push's inputMoney over, so 40 replaces the whole of the
        // old sum. The position, which the push lacks, stays 3.
        change.UpdateProps(building);
        Assert.Equal((40, 3), (building.GetCollectableMoney(), building.posX));
    }

    [Fact]
    public void NullListsReadAsEmptyAndStaffIsReadButNeverWritten()
    {
        var detail = Read<ShopDetail>("""{"slots":null,"employees":[{"level":0}],"building":{"b":4}}""");
        Assert.Empty(detail.slots);
        // An employee at level 0 is given the record of level 1.
        Assert.Equal(1, Assert.Single(detail.GetEmployeeList()).currentLevelConfig?.level);
        Assert.DoesNotContain("\"employees\"", JSONUtils.SerializeEntityToJson(detail));
    }

    /// <summary>
    /// Rows 2 and 4 add a Roman numeral, whereas rows 0 and 5 leave the bare name.
    /// </summary>
    [Theory]
    [InlineData("English", BuildingType.MARKET, 2, "MARKET - II")]
    [InlineData("English", BuildingType.MARKET, 0, "MARKET")]
    [InlineData("English", BuildingType.MARKET, 5, "MARKET")]
    [InlineData("Turkish", BuildingType.BOUTIQUE, 4, "BUTİK - IV")]
    public void ShopsAreNamedWithTheirRow(string language, BuildingType type, int row, string name)
    {
        Terms.Language = language;
        Assert.Equal(
            name,
            new Building
            {
                type = (int)type,
                isBusiness = true,
                rowNumber = row,
            }.GetName(true)
        );
    }

    [Fact]
    public void EveryTypeHasANameAPictureForAnyLevelAndAFirstRecord() =>
        Assert.All(
            Config.Deserialize().buildingTypes,
            config =>
            {
                var type = config.GetBuildingType();
                var sprites = Resources.Sprites(type.GetBuildingSpritePath());
                Assert.NotEmpty(config.name);
                // Levels beyond the list of pictures are pulled to its ends: 0 gives the first and
                // 99 the last.
                Assert.Same(sprites[0], type.GetSpriteOfLevel(0));
                Assert.Same(sprites[^1], type.GetSpriteOfLevel(99));
                Assert.Same(config.levels[0], config.GetCurrentLevel(null));
            }
        );

    /// <summary>
    /// The rows are joined in order, so a changed order fails as well as a missing row. Type 10
    /// drops CUSTOMER_GAIN when isUpgrading is true.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1}""", false, "HEALTH")]
    [InlineData("""{"b":4,"e":true}""", false, "HEALTH SLOT_CAPACITY SLOT_COUNT CUSTOMER_CAPACITY")]
    [InlineData("""{"b":10,"d":true}""", false, "BUILDING_CAPACITY AREA_CUSTOMER_CAPACITY CUSTOMER_GAIN")]
    [InlineData("""{"b":10,"d":true}""", true, "BUILDING_CAPACITY AREA_CUSTOMER_CAPACITY")]
    [InlineData("""{"b":50,"g":true}""", false, "RANGE COPPER_COUNT")]
    [InlineData("""{"b":51}""", false, "BALANCE_CAPACITY")]
    public void EachKindShowsItsOwnRows(string json, bool isUpgrading, string rows) =>
        Assert.Equal(rows, string.Join(' ', Read<Building>(json).GetConfigProperties(isUpgrading)));

    [Fact]
    public void EveryRowAndHelpTopicFindsItsTextsAndItsField()
    {
        Type[] records =
        [
            typeof(BuildingTypeConfigLevel),
            typeof(EmployeeConfigLevel),
            typeof(ProductionSlotConfigLevel),
        ];
        Assert.All(
            Enum.GetValues<BuildingProperty>(),
            property =>
            {
                Assert.NotEmpty(property.GetPropertyTitle());
                Assert.True(Resources.Exists(property.GetIconPath()));
                // GetField looks the name up by reflection and sees public fields only, so
                // renaming a field in these records, or making it a property, breaks the row it
                // feeds.
                Assert.Contains(records, record => record.GetField(property.GetPropertyName()) != null);
            }
        );
        Assert.All(Enum.GetValues<InfoDataType>().Skip(1), topic => Assert.NotEmpty(topic.GetDesc()));
        Assert.EndsWith("\n" + InfoDataType.BusinessInfo.GetDesc(), InfoDataType.ShopBuilding.GetDesc());
        Assert.NotEqual(InfoDataType.SecurityCabinBuilding.GetDesc(), InfoDataType.SecurityCameraBuilding.GetDesc());
    }

    private static T Read<T>(string json) => JSONUtils.DeserializeEntityFromJson<T>(json)!;
}
