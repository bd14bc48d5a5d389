/*
 * Gives each unit test a headless host with templates, items and sprites loaded, and helpers that
 * step time and build views. Faults logged during a test are gathered and fail it in Dispose,
 * after the static state has been put back.
 */
using Marktide.Assets;
using Marktide.Engine.Hosting;

namespace Marktide.Client.Tests.Combat.Units;

/// <summary>An empty field with the catalogues loaded. The engine's state is static, so these tests run alone.</summary>
[CollectionDefinition(nameof(UnitStage), DisableParallelization = true)]
public class UnitStage : IDisposable
{
    /// <summary>
    /// One catalogue serves all the tests, while Host is made anew for each.
    /// </summary>
    private static readonly AssetCatalogue _catalogue = new();

    private readonly List<Exception> _faults = [];

    public UnitStage()
    {
        Log.Failed += _faults.Add;
        Templates.Register(typeof(UnitViews).Assembly);
        Items.LoadItems();
        Sprites.LoadSprites();
    }

    protected HeadlessHost Host { get; } = new(_catalogue);

    public void Dispose()
    {
        BaseItemCtrl.IsMasterClient = () => true;
        Host.Dispose();
        Log.Failed -= _faults.Add;
        Assert.Empty(_faults);
    }

    protected void Run(float seconds)
    {
        // Time passes at 60 steps a second, so 0.2 seconds are 12 steps.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            Host.Step();
    }

    /// <summary>
    /// The camera is 56.57 high and as far away along the ground (40 times the root of 2), so its
    /// 45 degree tilt looks at the origin.
    /// </summary>
    protected static Camera AddCamera(float size, float roll = 0) =>
        Stage
            .Add(new Node { LocalPosition = new(-40, 56.57f, -40), LocalRotation = Rotations.Euler(45, 45, roll) })
            .Add(new Camera { Size = size, Background = Color.Rgb(0x86CC55) });

    protected static BaseSingleItemCtrl RaidView(FakeUnit unit, BattleItemSpriteId item)
    {
        var view = UnitViews.RaidUnit(unit);
        Stage.Add(view.Node);
        unit.attackPos = view.AttackPos;
        view.SetItemData((int)item, isMini: true);
        view.UI.SetData(view);
        return view;
    }

    protected static BaseItemCtrl BattleView(FakeUnit? unit, BattleItemSpriteId item)
    {
        var view = UnitViews.Battle(unit);
        Stage.Add(view.Node);
        // A view without a unit skips this assignment.
        unit?.attackPos = view.AttackPos;
        view.SetItemData((int)item);
        return view;
    }
}
