namespace Additions.Extensions;

/// <summary>Reorders sequences.</summary>
public static class EnumerableExtensions
{
    /// <summary>The items rotated to the left by 0 to all of their places.</summary>
    public static T[] ShiftLeft<T>(this IEnumerable<T> items, int number)
    {
        var all = items.ToArray();
        return [.. all[number..], .. all[..number]];
    }
}
