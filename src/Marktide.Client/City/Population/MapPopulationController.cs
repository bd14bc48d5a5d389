using Marktide.Client.Combat;

namespace Marktide.Client.City;

/// <summary>Puts walkers and cars on the streets, and has them plan anew when the buildings change.</summary>
public sealed class MapPopulationController : BaseController
{
    public const float REPLAN_DELAY = 1.5f;

    /// <summary>Cars after the eleventh start where the eleventh does.</summary>
    private const int LAST_CAR_START = 10;

    public int _maxCustomerCount = 26;
    public int _maxCarCount = 8;

    private Node npcList = null!;
    private bool mPopulationSpawned;

    public IEnumerable<PopulationNPC> Npcs => npcList.Children.Select(child => child.Require<PopulationNPC>());

    public static Vector3[] GetTargets(PopulationNpcType npcType) =>
        npcType switch
        {
            PopulationNpcType.CAR => [.. TownPlan.CarTargets],
            PopulationNpcType.CUSTOMER => [.. TownPlan.WalkerTargets],
            _ => [],
        };

    public void PrepareNpcs()
    {
        for (var i = 0; i < _maxCustomerCount; i++)
            SpawnPopulationNpc(PopulationNpcType.CUSTOMER, 0);
        for (var i = 0; i < _maxCarCount; i++)
            SpawnPopulationNpc(PopulationNpcType.CAR, Math.Min(i, LAST_CAR_START));
        mPopulationSpawned = true;
        // Each walker and car turns to headings it has not shown yet: their pictures are made in the background now,
        // not in the frame of the turn.
        if (Camera.Main is { } camera)
            UnitSheets.PrepareWalks(PopulationNpcTypeExtensions.AllSpriteIds(), 1, camera.PixelsPerUnit);
    }

    public PopulationNPC SpawnPopulationNpc(PopulationNpcType npcType, int currentTargetIndex)
    {
        var npc = MapPopulationView.Npc(npcType);
        npc.SetParent(npcList);
        npc.Position = npcType.GetRandomPosition();
        var component = npc.Require<PopulationNPC>();
        component.Prepare(npcType, GetTargets(npcType), currentTargetIndex);
        return component;
    }

    public void RefreshPopulationNpcPaths()
    {
        foreach (var npc in Npcs)
            npc.RefreshPath();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        var isCityChange =
            method is ApiMethod.UPDATE_BUIlDING_POSITION or ApiMethod.BUILDINGS or ApiMethod.BUILDING_SETUP;
        if (!isSuccess || !isCityChange || !mPopulationSpawned)
            return;
        // A burst of replies plans once, after the last.
        CancelPostDelayed(RefreshPopulationNpcPaths);
        PostDelayed(REPLAN_DELAY, RefreshPopulationNpcPaths);
    }

    protected override void BindViews()
    {
        base.BindViews();
        npcList = RequireNode("npcList");
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        PrepareNpcs();
    }
}
