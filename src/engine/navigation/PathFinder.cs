/*
 * Works out once, in the constructor, which bends see each other, then answers each query with an
 * A* search over that graph. Sight is tested against the full region, while bends and snapped
 * points lie on a copy inset by the margin. Find snaps its start, then tries places to stand for
 * its end until Search reaches one.
 */
namespace Bunting.Engine.Navigation;

/// <summary>Shortest ways over a region, by a search among the corners that can see each other.</summary>
sealed class PathFinder
{
    // Ways keep a hair off the boundary, so that a line of sight never merely grazes it.
    const float Margin = 0.01f;

    readonly Region walls;
    readonly Region ground;
    readonly Region footing;
    readonly Vec2[] bends;
    readonly int[][] inSight;

    public PathFinder(Region region)
    {
        walls = region;
        // Only half as far in as footing, so that a point already snapped to a footing ring still
        // counts as inside despite rounding.
        ground = region.Shrunk(Margin / 2);
        footing = region.Shrunk(Margin);
        bends = [.. footing.Bends()];
        inSight = [.. bends.Select(SeenFrom)];
    }

    public Vec2 Nearest(Vec2 point) => Stands(point).First();

    public Vec2[] Find(Vec2 from, Vec2 to)
    {
        var start = Nearest(from);
        // Evaluated lazily: a farther end is searched only after the nearer ones failed. If all
        // fail, the way is the start alone.
        return Stands(to).Select(end => Search(start, end)).FirstOrDefault(path => path is not null) ?? [start];
    }

    // The places to stand for a point, nearest first: itself, then one on each ring.
    IEnumerable<Vec2> Stands(Vec2 point)
    {
        var onRings = footing.Rings.Select(ring => Region.NearestOn(ring, point)).OrderBy(stand => Vec2.Distance(stand, point));
        return footing.Rings.Length == 0 || ground.Contains(point) ? onRings.Prepend(point) : onRings;
    }

    int[] SeenFrom(Vec2 point) => [.. Enumerable.Range(0, bends.Length).Where(i => !walls.Blocks(point, bends[i]))];

    Vec2[]? Search(Vec2 start, Vec2 end)
    {
        if (!walls.Blocks(start, end))
            return [start, end];

        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<(int Bend, int From, float Walked), float>();
        Reach(SeenFrom(start), -1, start, 0);
        while (open.TryDequeue(out var next, out _))
        {
            // A bend can be queued from several sides; the first out has the shortest walk.
            if (!cameFrom.TryAdd(next.Bend, next.From))
                continue;

            // Here the queue's estimate is exact: 3 walked and 4 straight to the end make 7, and
            // nothing still queued can beat it.
            if (!walls.Blocks(bends[next.Bend], end))
                return Retrace(next.Bend);

            Reach(inSight[next.Bend], next.Bend, bends[next.Bend], next.Walked);
        }

        return null;

        void Reach(int[] seen, int from, Vec2 at, float walked)
        {
            foreach (var bend in seen)
            {
                var length = walked + Vec2.Distance(at, bends[bend]);
                open.Enqueue((bend, from, length), length + Vec2.Distance(bends[bend], end));
            }
        }

        Vec2[] Retrace(int last)
        {
            // The end goes in first and comes out last, which turns the backward trace round.
            var corners = new Stack<Vec2>([end]);
            for (var bend = last; bend >= 0; bend = cameFrom[bend])
                corners.Push(bends[bend]);

            return [start, .. corners];
        }
    }
}
