namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Which of its pictures each place of a row shows. A picture comes round again only after as many places as the row has
/// other pictures, less one, so that two always remain to choose from and the row never settles into a round; the same
/// picture listed twice, at two sizes, counts once. Places are drawn outward from the first, so each shows the same piece
/// however far and whichever way the row was travelled.
/// </summary>
sealed class Turns
{
    readonly string[] pictures;
    readonly int seed;
    readonly List<int> ahead = [];
    readonly List<int> behind = [];

    public Turns(string[] pictures, int seed)
    {
        (this.pictures, this.seed) = (pictures, seed);
        Apart = Math.Max(1, pictures.Distinct().Count() - 1);
    }

    /// <summary>The fewest places between two that show the same picture.</summary>
    public int Apart { get; }

    /// <summary>The index, among the pictures, of the one a place shows.</summary>
    public int this[int place]
    {
        get
        {
            if (place >= 0)
            {
                while (ahead.Count <= place)
                    ahead.Add(Choose(ahead.Count, Enumerable.Range(Math.Max(0, ahead.Count - Apart + 1), Math.Min(ahead.Count, Apart - 1))));
                return ahead[place];
            }

            // Places before the first look at those after them, which never look back, so no order of asking changes a piece.
            while (behind.Count < -place)
            {
                var at = -behind.Count - 1;
                behind.Add(Choose(at, Enumerable.Range(at + 1, Apart - 1)));
            }
            return behind[-place - 1];
        }
    }

    int Choose(int place, IEnumerable<int> near)
    {
        HashSet<string> taken = [.. near.Select(other => pictures[this[other]])];
        List<int> free = [.. Enumerable.Range(0, pictures.Length).Where(pick => !taken.Contains(pictures[pick]))];
        return free[Scatter.Index(seed, place, free.Count)];
    }
}
