namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// Lays racers' faces along a progress bar so that none hides another: faces that would come closer than a gap are
/// pushed apart round the middle of their places, each group kept within the bar's ends.
/// </summary>
public static class FacesOnBar
{
    /// <summary>Where each face goes, in the order of the places asked for.</summary>
    public static float[] Spread(IReadOnlyList<float> places, float gap, float start, float end)
    {
        var order = Enumerable.Range(0, places.Count).OrderBy(index => places[index]).ToList();
        var groups = new List<(float Sum, int Count)>();
        foreach (var index in order)
        {
            groups.Add((places[index], 1));

            // A group that would come too close to the one before joins it, until the gaps between groups hold.
            while (groups.Count > 1 && Left(groups[^1]) - Right(groups[^2]) < gap)
            {
                var (last, before) = (groups[^1], groups[^2]);
                groups.RemoveAt(groups.Count - 1);
                groups[^1] = (before.Sum + last.Sum, before.Count + last.Count);
            }
        }

        var spread = new float[places.Count];
        var next = 0;
        foreach (var group in groups)
        {
            var first = Left(group);
            for (var step = 0; step < group.Count; step++)
                spread[order[next++]] = first + step * gap;
        }
        return spread;

        float Middle((float Sum, int Count) group)
        {
            var half = (group.Count - 1) * gap / 2;
            var middle = group.Sum / group.Count;
            return end - start < 2 * half ? (start + end) / 2 : Mathx.Clamp(middle, start + half, end - half);
        }

        float Left((float Sum, int Count) group) => Middle(group) - (group.Count - 1) * gap / 2;

        float Right((float Sum, int Count) group) => Middle(group) + (group.Count - 1) * gap / 2;
    }
}
