namespace Yardbird.Operations;

/// <summary>Uniform random choices from lists that are not empty.</summary>
internal static class Draws
{
    public static T PickOne<T>(this IReadOnlyList<T> items) => Dice.Pick(items);

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T TakeOne<T>(this List<T> items)
    {
        var index = RandomUtility.RandomRange(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>One of the places that share the lowest load; null when there are no places.</summary>
    public static T? PickLeastBusy<T>(this IEnumerable<T> places, Func<T, int> load)
        where T : class => places.GroupBy(load).MinBy(group => group.Key)?.ToList().PickOne();
}
