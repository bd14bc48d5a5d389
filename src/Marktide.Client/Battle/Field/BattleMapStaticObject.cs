using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>A still piece of the field drawn from the unit catalogue, turned with the view of the client.</summary>
public sealed class BattleMapStaticObject : Component
{
    public required BaseItemCtrl renderController;
    public int customItem;

    public static bool IsMasterClient => !RoomClient.IsInRoom || RoomClient.IsMasterClient;

    protected override void OnCreated()
    {
        renderController.SetState(Common.State.IDLE);
        renderController.SetDirection(Common.Direction.BOTTOM);
    }

    protected override void OnFrame()
    {
        if (customItem != 0 && customItem != (renderController.itemData?.id ?? 0))
            renderController.SetItemData(customItem);
        Node.LocalScale = IsMasterClient ? Vector3.One : new Vector3(-1, -1, 1);
    }
}
