/*
 * Draws random elements and shuffles lists, taking its chance from Rng. The predicate searches
 * share GetRandomIndex, which picks a random start and walks on from there. Both Shuffle methods
 * work through ShuffleThis, on a copy unless told otherwise.
 */
namespace QRV;

// Random choice and shuffling.
public static partial class Utils
{
    public static bool RandomBool() => Rng.Value > 0.5f;

    public static T GetRandomEnum<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandomElement();

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Func<T, bool> predicate) =>
        list[list.GetRandomIndex(predicate)];

    /// <summary>The first match from a random place on, wrapping round; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list, Func<T, bool> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");

        var start = Rng.Range(0, list.Count);
        for (var step = 0; step < list.Count; step++)
        {
            // The remainder wraps the walk: with 5 elements and start 3 it tries 3, 4, 0, 1, 2.
            var index = (start + step) % list.Count;
            if (predicate(list[index]))
                return index;
        }

        return start;
    }

    /// <summary>The first result that the predicate finds among the children, from a random child on.</summary>
    public static T? GetRandomElement<T>(Node container, Func<Node, T?> predicate) where T : class
    {
        T? found = null;
        // The search runs for its side effect: the lambda keeps each result in found, so a failed
        // search leaves null. The count is checked first because GetRandomIndex throws on an empty
        // list.
        if (container.Children.Count > 0)
            container.Children.GetRandomIndex(child => (found = predicate(child)) is not null);

        return found;
    }

    public static void ShuffleThis<T>(this IList<T> list)
    {
        // Each pass settles the last open place with an element from those up to and including it:
        // for 4 elements, place 3 draws from 0 to 3, then place 2 from 0 to 2.
        for (var count = list.Count; count > 1; count--)
        {
            var other = Rng.Range(0, count);
            (list[count - 1], list[other]) = (list[other], list[count - 1]);
        }
    }

    public static List<T> Shuffle<T>(this List<T> list, bool create_copy = true)
    {
        // Without a copy, the caller's own list is reordered and returned.
        var result = create_copy ? CopyList(list) : list;
        result.ShuffleThis();
        return result;
    }

    public static T[] Shuffle<T>(this T[] array, bool create_copy = true)
    {
        var result = create_copy ? CopyArray(array) : array;
        result.ShuffleThis();
        return result;
    }
}
