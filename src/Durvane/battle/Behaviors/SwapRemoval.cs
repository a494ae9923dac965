namespace Durvane;

/// <summary>Removal in constant time: the last item takes the freed place.</summary>
internal static class SwapRemoval
{
    public static void SwapRemoveAt<T>(this List<T> items, int index)
    {
        items[index] = items[^1];
        items.RemoveAt(items.Count - 1);
    }

    public static void SwapRemove<T>(this List<T> items, T item)
    {
        if (items.IndexOf(item) is >= 0 and var index)
        {
            items.SwapRemoveAt(index);
        }
    }
}
