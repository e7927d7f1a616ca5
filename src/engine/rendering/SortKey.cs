namespace Bunting.Engine.Rendering;

/// <summary>A place in the order of drawing. The greater key is on top: by layer, then order, then the smaller z.</summary>
public readonly record struct SortKey(SortingLayer Layer, int Order, float Z) : IComparable<SortKey>
{
    /// <summary>Whether the left is drawn before the right.</summary>
    public static bool operator <(SortKey left, SortKey right) => left.CompareTo(right) < 0;

    /// <summary>Whether the left is drawn after the right.</summary>
    public static bool operator >(SortKey left, SortKey right) => left.CompareTo(right) > 0;

    /// <summary>Whether the left is drawn no later than the right.</summary>
    public static bool operator <=(SortKey left, SortKey right) => left.CompareTo(right) <= 0;

    /// <summary>Whether the left is drawn no earlier than the right.</summary>
    public static bool operator >=(SortKey left, SortKey right) => left.CompareTo(right) >= 0;

    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer - other.Layer : Order != other.Order ? Order.CompareTo(other.Order) : other.Z.CompareTo(Z);
}
