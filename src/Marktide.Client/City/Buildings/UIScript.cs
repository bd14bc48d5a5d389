namespace Marktide.Client.City;

/// <summary>Hangs a widget template in a building's "UIContainer", at the container's own origin.</summary>
public sealed class UIScript : Component
{
    public Node? selectionUIInstance;
    private Building2dController? mBuildingItem;

    public void SetData(Building2dController buildingItem) => mBuildingItem = buildingItem;

    public Node? ShowUI(Template template)
    {
        if (mBuildingItem?.Node.Find("UIContainer") is not { } container)
            return null;
        selectionUIInstance = template.Instantiate(container);
        selectionUIInstance.LocalPosition = Vector3.Zero;
        return selectionUIInstance;
    }
}
