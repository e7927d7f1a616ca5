namespace Bunting.Tools.Sheets;

/// <summary>Contact sheets of rigs: one rig's animations as strips of poses, or several rigs side by side.</summary>
static class RigSheet
{
    const int Poses = 6;

    /// <summary>A strip for each animation whose name contains one of the words; with no words, for all.</summary>
    public static ContactSheet Strips(RigData data, string[] words, string[] skins) => new([.. data.Animations
        .Where(animation => words.Length == 0
            || words.Any(word => animation.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        .SelectMany(animation => Cells(Enumerable.Range(0, Poses).Select(pose => Moment(data, skins, animation, pose))))], Poses);

    /// <summary>The rigs at rest.</summary>
    public static ContactSheet Row(IEnumerable<string> names) =>
        new([.. Cells(names.Select(name => new Node(name).Add(new Rig { Data = name })))]);

    // Played up to the moment rather than posed at it, so that ears and tails trail as they do in the game.
    static Rig Moment(RigData data, string[] skins, RigAnimation animation, int pose)
    {
        var moment = animation.Duration * (animation.Loops ? (float)pose / Poses : (pose + 0.5f) / (Poses - 0.5f));
        var rig = new Node($"{animation.Name}  {moment:0.00} s").Add(new Rig { Data = data, Animation = animation.Name });
        rig.SetSkin(skins);
        for (var left = moment + (animation.Loops ? animation.Duration : 0); left > 0; left -= Clock.RealDeltaTime)
            rig.Advance(MathF.Min(left, Clock.RealDeltaTime));
        return rig;
    }

    // One frame round them all keeps their sizes and their ground alike.
    static IEnumerable<SheetCell> Cells(IEnumerable<Rig> figures)
    {
        var rigs = figures.ToList();
        var frame = rigs.Aggregate(default(Rect), (box, rig) => box.Union(rig.Bounds));
        return rigs.Select(rig => new SheetCell(rig.Node.Name, frame, rig.Paint));
    }
}
