/*
 * Projects nodes lazily to world or local positions, so a node moved before the enumeration yields
 * its new place.
 */
namespace Additions.Extensions;

/// <summary>Where a row of nodes stands.</summary>
public static class ListExtension
{
    public static IEnumerable<Vec2> Positions(this IEnumerable<Node> nodes) => nodes.Select(node => node.Position);

    public static IEnumerable<Vec2> LocalPositions(this IEnumerable<Node> nodes) => nodes.Select(node => node.LocalPosition);
}
