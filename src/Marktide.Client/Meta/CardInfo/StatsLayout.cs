/*
 * Rebuilds the list of statistics on each call, instantiating one row per entry of the fixed array
 * and filling it at once.
 */
namespace Marktide.Client.Meta;

/// <summary>Ten statistics of a card, in a fixed order, alternately in the left and the right column.</summary>
public sealed class StatsLayout : BaseController
{
    public const string LEFT_ROW = "Gui/Defence/LeftStatsLayout";
    public const string RIGHT_ROW = "Gui/Defence/RightStatsLayout";

    /// <summary>
    /// Display order: even indexes use the left row and odd ones the right, so HP (0) goes left and
    /// TARGET (1) right.
    /// </summary>
    private static readonly CardProperty[] _shown =
    [
        CardProperty.HP,
        CardProperty.TARGET,
        CardProperty.CHARACTER_COUNT,
        CardProperty.CUSTOMER_DAMAGE,
        CardProperty.DAMAGE,
        CardProperty.DAMAGE_PER_SECOND,
        CardProperty.DEPLOY_TIME,
        CardProperty.ATTACK_SPEED,
        CardProperty.MOVEMENT_SPEED,
        CardProperty.RANGE,
    ];

    public void PopulateList(BattleCard card)
    {
        // Without this, filling again after an upgrade would add ten more rows below the old ones.
        ClearAllChilds(Node);
        foreach (var (index, property) in _shown.Index())
            Instantiate<StatsItemLayout>(index % 2 == 0 ? LEFT_ROW : RIGHT_ROW, Node).FillContent(card, property);
    }
}
