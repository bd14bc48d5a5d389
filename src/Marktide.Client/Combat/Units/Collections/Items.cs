namespace Marktide.Client.Combat;

/// <summary>The loaded item catalogue.</summary>
public static class Items
{
    public static Dictionary<int, ItemsCollection.ItemData> items = [];

    public static void LoadItems() => Fill(CollectionResource.Read<ItemsCollection>());

    // The splash screen loads it so, while it waits.
    public static IEnumerable<Wait> LoadItemsAsync(Action<float>? progress) =>
        CollectionResource.ReadInBackground<ItemsCollection>(progress, Fill);

    public static ItemsCollection.ItemData? GetItem(int id) => items.GetValueOrDefault(id);

    private static void Fill(ItemsCollection collection) => items = collection.list.ToDictionary(item => item.id);
}
