namespace Marktide.Client.Battle.Units;

/// <summary>The health bar over a battle unit: the owner's violet, the opponent's red, shown once the unit is hurt.</summary>
public sealed class BattleHealthBar : Component
{
    public static readonly Color MINE = Color.Rgb(0x4F15CE);
    public static readonly Color ENEMY = Color.Rgb(0xD32A43);

    public required BaseBattleItemObject battleItemObject;

    private BaseItemEnergyBarUICtrl? Bar => battleItemObject.renderController.UI.energyBarUIInstance;

    public void UpdateData()
    {
        var view = battleItemObject.renderController;
        view.UI.SetData(view);
        Bar?.SetFillerColor(battleItemObject.IsMine ? MINE : ENEMY);
        SetCurrentHealth(battleItemObject.GetCurrentHealth());
    }

    public void SetCurrentHealth(int health)
    {
        var max = battleItemObject.GetMaxHealth();
        if (Bar is not { } bar || max <= 0)
            return;
        var isHurt = health < max;
        bar.SetVisibility(isHurt);
        bar.SetFillerColor(battleItemObject.IsMine ? MINE : ENEMY);
        if (isHurt)
            bar.SetProgress(100f * Math.Max(0, health) / max);
    }
}
