namespace Marktide.Client.Combat;

/// <summary>A raid unit, as its <see cref="BaseSingleItemCtrl"/> sees it.</summary>
public interface ISingleViewedUnit : IViewedUnit
{
    bool IsBot { get; }

    SingleItemAttackType GetSingleItemAttackType();

    /// <summary>Names who is told of the hits that the unit takes.</summary>
    void SetListener(IBaseBattleItemObjectListener listener);
}
