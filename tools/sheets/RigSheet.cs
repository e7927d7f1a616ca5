using System.Numerics;

namespace Bunting.Tools.Sheets;

/// <summary>Contact sheets of rigs: a rig's animations as strips of poses, or several rigs in a row.</summary>
static class RigSheet
{
    const int Poses = 6;
    const int StripsAcross = 2, StripsDown = 5;
    const int CellWidth = 160, CellHeight = 215, Caption = 22;
    const int FiguresAcross = 7, FigureWidth = 250, FigureHeight = 400;

    static readonly Color Ground = Color.Hex(0xcfeab8);
    static readonly TextStyle Lettering = new(15, Color.Hex(0x4a2c3a));

    /// <summary>Saves the strips of the animations whose names contain one of the words (all, with none), and names the files.</summary>
    public static List<string> SaveStrips(string rig, string folder, string[] words, string[] skins)
    {
        var data = RigData.Load(rig);
        var strips = data.Animations
            .Where(animation => words.Length == 0 || words.Any(word => animation.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .Select(animation => (animation, poses: Enumerable.Range(0, Poses).Select(pose => Posed(data, skins, animation, pose)).ToArray()))
            .ToList();
        if (strips.Count == 0)
            return [];

        // One scale for all, taken from a typical strip so that a thrown ball does not shrink the rest.
        var boxes = strips.Select(strip => Around(strip.poses)).OrderBy(box => box.Width * box.Height).ToList();
        var typical = boxes[boxes.Count * 3 / 4];
        float scale = MathF.Min(CellWidth / typical.Width, (CellHeight - Caption) / typical.Height);

        return [.. strips.Chunk(StripsAcross * StripsDown).Select((page, number) =>
        {
            int rows = (page.Length + StripsAcross - 1) / StripsAcross;
            return Save(folder, $"{rig}-{number + 1}", StripsAcross * Poses * CellWidth, rows * CellHeight, painter =>
            {
                foreach (var (index, (animation, poses)) in page.Index())
                {
                    var corner = new Vec2(index % StripsAcross * Poses * CellWidth, (rows - 1 - index / StripsAcross) * CellHeight);
                    for (int pose = 0; pose < Poses; pose++)
                        Draw(painter, poses[pose], corner + ((pose + 0.5) * CellWidth, Caption), typical, scale);
                    Write(painter, $"{animation.Name}  {animation.Duration} s{(animation.Loops ? ", loops" : "")}", corner + (8, 5));
                }
            });
        })];
    }

    /// <summary>Saves the rigs side by side, at their size in the game where that fits, and names the file.</summary>
    public static string SaveRow(string name, IReadOnlyList<string> rigs, string folder)
    {
        var figures = rigs.Select(rig => new Node(rig).Add(new Rig { Data = rig })).ToArray();
        var box = Around(figures);
        float scale = MathF.Min(Sprite.PixelsPerUnit, (FigureHeight - Caption) / box.Height);
        int rows = (figures.Length + FiguresAcross - 1) / FiguresAcross;
        return Save(folder, $"{name.TrimEnd('/')}-row", FiguresAcross * FigureWidth, rows * FigureHeight, painter =>
        {
            foreach (var (index, figure) in figures.Index())
            {
                var corner = new Vec2(index % FiguresAcross * FigureWidth, (rows - 1 - index / FiguresAcross) * FigureHeight);
                Draw(painter, figure, corner + (FigureWidth / 2.0, Caption), box, scale);
                Write(painter, figure.Data.Name, corner + (FigureWidth / 3.0, 5));
            }
        });
    }

    // Played up to the moment rather than posed at it, so that ears and tails trail as they do in the game.
    static Rig Posed(RigData data, string[] skins, RigAnimation animation, int pose)
    {
        var rig = new Node(data.Name).Add(new Rig { Data = data, Animation = animation.Name });
        rig.SetSkin(skins);
        float seconds = animation.Duration * (animation.Loops ? 1 + (float)pose / Poses : (pose + 0.5f) / (Poses - 0.5f));
        for (; seconds > 0; seconds -= Clock.RealDeltaTime)
            rig.Advance(MathF.Min(seconds, Clock.RealDeltaTime));
        return rig;
    }

    static Rect Around(Rig[] rigs) => rigs.Select(rig => rig.Bounds).Aggregate((all, next) => all.Union(next));

    static void Draw(Painter painter, Rig rig, Vec2 foot, Rect box, float scale)
    {
        rig.Node.LocalScale = Vec2.One * scale;
        rig.Node.Position = foot - new Vec2(box.Center.X, box.Bottom) * scale;
        rig.Paint(painter);
    }

    static void Write(Painter painter, string text, Vec2 at)
    {
        painter.Transform = Matrix3x2.Identity;
        painter.DrawText(text, at, Lettering);
    }

    static string Save(string folder, string name, int width, int height, Action<Painter> paint)
    {
        using var sheet = Snapshot.Paint(width, height, painter =>
        {
            painter.FillRect(new Rect(0, 0, width, height), Ground);
            paint(painter);
        });
        string path = Path.Combine(folder, name.Replace('/', '-') + ".png");
        sheet.SaveAs(path);
        return path;
    }
}
