namespace Bunting.Engine.Physics;

// Queries see triggers too, and everything as it stands at the moment of asking.
public static partial class PhysicsWorld
{
    /// <summary>The mask of every layer; that of one layer is <c>1 &lt;&lt; layer</c>.</summary>
    public const int AllLayers = ~0;

    const float FarAway = 1000;

    /// <summary>Fills <paramref name="results"/> with the colliders that hold a point.</summary>
    public static void OverlapPoint(Vec2 point, List<Collider> results, int mask = AllLayers) =>
        OverlapCircle(point, 0, results, mask);

    /// <summary>Fills <paramref name="results"/> with the colliders that a circle touches.</summary>
    public static void OverlapCircle(Vec2 centre, float radius, List<Collider> results, int mask = AllLayers)
    {
        results.Clear();
        foreach (var collider in colliders)
        {
            if (Sees(collider, mask) && collider.Shape.Reaches(centre, radius))
                results.Add(collider);
        }
    }

    /// <summary>A collider that a circle touches, if there is one.</summary>
    public static Collider? OverlapCircle(Vec2 centre, float radius, int mask = AllLayers)
    {
        foreach (var collider in colliders)
        {
            if (Sees(collider, mask) && collider.Shape.Reaches(centre, radius))
                return collider;
        }

        return null;
    }

    /// <summary>
    /// The nearest hit of a ray. A collider around the origin is hit there; a ray of no direction tests that point.
    /// </summary>
    public static RayHit? Raycast(Vec2 origin, Vec2 direction, float distance = FarAway, int mask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if (Cast(collider, origin, direction, distance, mask) is { } hit && (nearest is null || IsBefore(hit, nearest.Value)))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>One hit for each collider on a ray, nearest first; at equal distance, the lower z first.</summary>
    public static List<RayHit> RaycastAll(Vec2 origin, Vec2 direction, float distance = FarAway, int mask = AllLayers)
    {
        var hits = new List<RayHit>();
        foreach (var collider in colliders)
        {
            if (Cast(collider, origin, direction, distance, mask) is { } hit)
                hits.Insert(hits.FindLastIndex(other => !IsBefore(hit, other)) + 1, hit);
        }

        return hits;
    }

    static bool Sees(Collider collider, int mask) =>
        collider.IsIn(mask) && collider.Body is not { Simulated: false };

    static bool IsBefore(RayHit a, RayHit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider.Node.Z < b.Collider.Node.Z);

    static RayHit? Cast(Collider collider, Vec2 origin, Vec2 direction, float distance, int mask)
    {
        var reach = direction.Normalized * Math.Min(distance, FarAway);
        return Sees(collider, mask) && collider.Shape.Cast(origin, origin + reach) is { } share
            ? new RayHit(collider, origin + reach * share, reach.Length * share)
            : null;
    }
}
