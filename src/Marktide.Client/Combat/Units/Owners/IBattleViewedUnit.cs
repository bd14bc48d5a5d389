namespace Marktide.Client.Combat;

/// <summary>A unit of the real-time battle, as its <see cref="BaseItemCtrl"/> sees it.</summary>
public interface IBattleViewedUnit : IViewedUnit
{
    bool IsCentreTower => false;

    bool IsMineOverride();

    bool IsBotOverride();

    void AddHitReceviedActionHandler(Action callback);

    void RemoveHitReceivedActionHandler(Action callback);
}
