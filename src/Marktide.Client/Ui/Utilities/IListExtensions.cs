namespace Marktide.Client.Ui;

public static class IListExtensions
{
    /// <summary>Moves an element so that it stands before the one that stood at <paramref name="newIndex"/>.</summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        var element = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, element);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Chance.Range(i, list.Count));
    }

    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }
}
