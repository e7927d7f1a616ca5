/*
 * Builds a Route from the current value when it begins, then sets the value to the point at
 * progress times the route's length. Waypoints passed on the way are raised in order, and
 * nextWaypoint remembers how far that has come until ResetLoop.
 */
namespace Bunting.Engine.Tweens;

/// <summary>Moves a point along a route and reports each waypoint, the start being number 0.</summary>
sealed class PathTween(SceneObject? target, Func<Vec2> get, Action<Vec2> set, Vec2[] points, float seconds, PathType type)
    : Tween(target, seconds)
{
    Route route = null!;
    int nextWaypoint;

    private protected override void Begin()
    {
        var start = get();
        var ahead = Relative ? Array.ConvertAll(points, point => start + point) : points;
        // A first point equal to the start isn't added twice, so number 1 is a point further on.
        route = new Route(ahead.Length > 0 && ahead[0] == start ? ahead : [start, .. ahead], type);
        if (route.Waypoints == 1)
            Seconds = 0;
    }

    private protected override float Measure()
    {
        Begin();
        return route.Length;
    }

    private protected override void Apply(float progress, bool notify)
    {
        var distance = route.Length * progress;
        set(route.PointAt(distance));
        while (notify && !Ended && nextWaypoint < route.Waypoints && route.DistanceTo(nextWaypoint) <= Math.Max(distance, 0))
        {
            // Moves on before the handlers run, so one that leads back into Apply doesn't raise
            // the same waypoint again.
            nextWaypoint++;
            Log.Raise(WaypointReached, nextWaypoint - 1, Target);
        }
    }

    private protected override void ResetLoop()
    {
        nextWaypoint = 0;
        base.ResetLoop();
    }
}
