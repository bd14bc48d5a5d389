namespace Marktide.Client.Combat;

/// <summary>Makes a unit view's health bar and keeps it in place.</summary>
public sealed class BaseItemUICtrl : Component
{
    /// <summary>How far above the view's UI root a unit's bar hangs.</summary>
    public const float BAR_HEIGHT = 2.4f;

    private const float OWN_TOWER_BAR_HEIGHT = -0.1f;
    private const float ENEMY_TOWER_BAR_HEIGHT = 0.85f;
    private const float TOWER_BAR_SCALE = 0.3f;

    public Template BaseItemEnergyBarUI = HealthBarViews.Unit;
    public Template TowerItemEnergyBarUI = HealthBarViews.Tower;
    public BaseItemEnergyBarUICtrl? energyBarUIInstance;

    private UnitViewCtrl? _host;

    /// <summary>The host when it is a battle unit's view.</summary>
    public BaseItemCtrl? _baseItem => _host as BaseItemCtrl;

    /// <summary>The host when it is a raid unit's or a walker's view.</summary>
    public BaseSingleItemCtrl? _singleBaseItem => _host as BaseSingleItemCtrl;

    public void SetData(UnitViewCtrl baseItem)
    {
        _host = baseItem;
        ShowEnergyBarUI(true);
    }

    public void ShowEnergyBarUI(bool isTrue)
    {
        if (!isTrue)
        {
            energyBarUIInstance?.Node.Destroy();
            energyBarUIInstance = null;
        }
        else if (_host is not null)
        {
            energyBarUIInstance ??= ShowUI(_host.isTower ? TowerItemEnergyBarUI : BaseItemEnergyBarUI);
        }
    }

    public BaseItemEnergyBarUICtrl ShowUI(Template template) =>
        template.Instantiate<BaseItemEnergyBarUICtrl>(_host?.UIRoot ?? Node);

    public void SetBarPosition(bool isMine, bool isTower, bool isIsometric)
    {
        if (energyBarUIInstance?.Node is not { } bar)
            return;
        var towerHeight = isMine ? OWN_TOWER_BAR_HEIGHT : ENEMY_TOWER_BAR_HEIGHT;
        bar.LocalPosition = Vector3.UnitY * (isTower ? towerHeight : BAR_HEIGHT);
        if (isIsometric)
            bar.LocalRotation = Quaternion.Identity;
        if (isTower)
            bar.LocalScale = new Vector3(TOWER_BAR_SCALE);
    }

    protected override void OnLateFrame()
    {
        if (_host is not null)
            SetBarPosition(_host.isOwnItem, _host.isTower, isIsometric: true);
    }
}
