namespace Marktide.Client.Combat;

/// <summary>A building that a raid's card may be played against, as the hand sees it.</summary>
public interface ICardTarget
{
    Building GetBuilding();

    /// <summary>The card already played against it in this raid, if any: a building takes one kind only.</summary>
    BattleCard? GetSelectedBattleCard();
}
