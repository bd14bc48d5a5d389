using System.Globalization;

namespace Marktide.Client;

/// <summary>One past raid, by the player or on them. The name and the headquarters level are the rival's.</summary>
public sealed class AttackHistory : BaseEntity
{
    public int id;
    public int createdDate;
    public string userName = "";
    public int customer;

    /// <summary>True when the player was the attacker.</summary>
    public bool isAttack;
    public int hqLevel;
    public int money;
    public int usedEnergy;
    public List<BuildingAttackDetail> attackDetails = [];

    public Sprite? GetCentralSprite() => BuildingType.CENTRAL.GetSpriteOfLevel(hqLevel);

    public string GetCentralLevelString() =>
        LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            LocalParam.LEVEL,
            hqLevel.ToString(CultureInfo.InvariantCulture)
        );
}
