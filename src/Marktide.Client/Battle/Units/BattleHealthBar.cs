using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// The health bar over a battle unit: the owner's violet, the opponent's red, shown once the unit is hurt, and its level
/// badge on the side's own background from the first frame.
/// </summary>
public sealed class BattleHealthBar : Component
{
    public required BaseBattleItemObject battleItemObject;

    private BaseItemEnergyBarUICtrl? Bar => battleItemObject.renderController.UI.energyBarUIInstance;

    private WorldSprite? _levelBadge;

    public void UpdateData()
    {
        var view = battleItemObject.renderController;
        view.UI.SetData(view);
        Bar?.SetFillerColor(battleItemObject.IsMine ? CombatWidgetViews.MINE : CombatWidgetViews.ENEMY);
        ShowLevel();
        SetCurrentHealth(battleItemObject.GetCurrentHealth());
    }

    /// <summary>A level of 0 reads 1. Towers carry no badge: their bar stands alone over the roof.</summary>
    private void ShowLevel()
    {
        if (Bar is not { } bar || battleItemObject.IsTower)
            return;
        _levelBadge ??= new Node("imgLevelBg") { LocalPosition = new Vector3(-1.05f, 0, 0) }
            .With(
                new WorldSprite
                {
                    Size = new Vector2(0.72f),
                    Queue = Visual.OverlayQueue,
                    Order = 10,
                }
            )
            .Get<WorldSprite>()!;
        // Beside the slider, not in it: the slider hides at full health, the badge that tells the sides apart does not.
        if (_levelBadge.Node.Parent != bar.Node)
            bar.Node.With(_levelBadge.Node);
        _levelBadge.SortsWith = bar.ProgressContainer;
        _levelBadge.Sprite = LevelBadges.For(battleItemObject.IsMine, Math.Max(1, battleItemObject.GetCurrentLevel()));
    }

    public void SetCurrentHealth(int health)
    {
        var max = battleItemObject.GetMaxHealth();
        if (Bar is not { } bar || max <= 0)
            return;
        var isHurt = health < max;
        bar.SetVisibility(isHurt);
        bar.SetFillerColor(battleItemObject.IsMine ? CombatWidgetViews.MINE : CombatWidgetViews.ENEMY);
        if (isHurt)
            bar.SetProgress(100f * Math.Max(0, health) / max);
    }
}
