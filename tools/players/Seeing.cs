using System.Numerics;
using Bunting.Engine.Rendering.Art;

namespace Bunting.Tools.Players;

/// <summary>
/// The pictures of the frame from back to front, as the renderer lays them down, and which of them a child can make
/// out: one that is faded out, turned edge-on, wholly under other pictures or masked away is not seen.
/// </summary>
static class Seeing
{
    /// <summary>Fainter than this, a picture is gone to a child's eye.</summary>
    const float Faded = 0.1f;

    /// <summary>A picture that lets more than half of what lies beneath show through hides nothing.</summary>
    const float Opaque = 0.5f;

    /// <summary>A picture narrower than this, in screen pixels, is a card seen edge-on as it turns.</summary>
    const float Sliver = 4;

    const int SamplesAcross = 6;

    static readonly DrawList Gatherer = new();
    static readonly List<Drawn> Frame = [];
    static readonly Dictionary<Component, int> Places = [];

    // What was last looked at goes with its scene, which it would otherwise keep alive.
    static Seeing() => SceneDirector.SceneUnloaded += _ => Forget();

    static void Forget()
    {
        Frame.Clear();
        Places.Clear();
    }

    /// <summary>Whether a picture drawn so opaque can be seen at all.</summary>
    public static bool IsOpaqueEnough(float alpha) => alpha >= Faded;

    /// <summary>Takes in the frame as it is drawn now, for the questions that follow.</summary>
    public static void Look()
    {
        Forget();
        foreach (var camera in Camera.All.OrderBy(camera => camera.Depth))
            Take(camera);
        Take(null);
        Gatherer.Clear();
    }

    /// <summary>Whether a child could make out the picture that a sprite renderer or image drew when last looked at.</summary>
    public static bool Sees(Component picture)
    {
        if (!Places.TryGetValue(picture, out var place) || Frame[place] is not { Alpha: >= Faded } drawn)
            return false;
        var (min, max) = (Vec2.Max(drawn.Box.Min, Screen.Bounds.Min), Vec2.Min(drawn.Box.Max, Screen.Bounds.Max));
        if (max.X - min.X < Sliver || max.Y - min.Y < Sliver || Thickness(drawn) < Sliver)
            return false;
        var box = Rect.FromCorners(min, max);

        // A thin picture may slip between the samples, and is then looked for at its middle.
        var painted = Samples(box).Where(point => Paints(drawn, point, masked: false)).DefaultIfEmpty(box.Center);
        return painted.Any(point =>
            ShowsThroughMasks(drawn, point) && !Frame.Skip(place + 1).Any(above => above.Alpha >= Opaque && Paints(above, point)));
    }

    static void Take(Camera? through)
    {
        Gatherer.Gather(through);
        foreach (var renderer in Gatherer.Renderers)
        {
            switch (renderer)
            {
                case Canvas canvas:
                    TakeWidgets(canvas.Node, CanvasGroup.Over(canvas.Node.Parent).Alpha);
                    break;
                case SpriteRenderer { Sprite: { } sprite } picture:
                    var flip = Matrix3x2.CreateScale(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1);
                    Add(new Drawn(picture, sprite, picture.Color.A, picture.LocalBounds, flip * picture.Node.LocalToWorld,
                        through, Simple: picture.DrawMode == DrawMode.Simple)
                    { Masks = MasksOver(picture) });
                    break;
                case Rig figure:
                    foreach (var (part, local, alpha, toWorld) in figure.Parts())
                        Add(new Drawn(figure, part, alpha, local, toWorld, through, Simple: part != null) { Masks = MasksOver(figure) });
                    break;
            }
        }
    }

    // The masks that a renderer shows inside or outside of: those that reach its order, within its sorting group.
    static SpriteMask[] MasksOver(Renderer renderer) => renderer.Masking == Masking.None
        ? []
        : [.. Gatherer.Masks
            .Where(entry => entry.Mask is { Sprite: not null } mask && mask.Reaches(renderer)
                && (entry.Scope is null || renderer.Node.IsUnder(entry.Scope)))
            .Select(entry => entry.Mask)];

    // In the order in which the canvas paints them: parents before children.
    static void TakeWidgets(Node node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0 || node.IsFlat)
            return;
        // An image with no picture is a box of colour.
        if (node.Get<Image>() is { Enabled: true } image)
        {
            Add(new Drawn(image, image.Sprite, alpha * image.Alpha, image.UiRect.LocalBounds, null, null,
                Simple: image is { Tiled: false, Sprite.Slice.IsEmpty: true })
            { Box = image.UiRect.ScreenBounds });
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true })
                TakeWidgets(child, alpha);
        }
    }

    static void Add(Drawn drawn)
    {
        if (drawn.Box.IsEmpty && drawn.ToWorld is { } toWorld)
            drawn = drawn with { Box = ScreenBoxOf(drawn.Local.Transformed(toWorld), drawn.Through) };
        Places.TryAdd(drawn.Picture, Frame.Count);
        Frame.Add(drawn);
    }

    // How thick the picture is drawn at its thinnest, in screen pixels, however it is turned.
    static float Thickness(Drawn drawn)
    {
        Vec2 OnScreen(Vec2 local) => drawn.ToWorld is { } toWorld
            ? drawn.Through?.WorldToScreen(local.Transformed(toWorld)) ?? local.Transformed(toWorld)
            : ((Image)drawn.Picture).Node.GetInParents<Canvas>()!.WorldToScreen(drawn.Picture.Node.ToWorld(local));

        var corner = OnScreen(drawn.Local.Min);
        var (across, up) = (OnScreen(new Vec2(drawn.Local.Right, drawn.Local.Bottom)) - corner, OnScreen(drawn.Local.Max with { X = drawn.Local.Left }) - corner);
        var longest = MathF.Max(across.Length, up.Length);
        return longest > 0 ? MathF.Abs(across.X * up.Y - across.Y * up.X) / longest : 0;
    }

    static Rect ScreenBoxOf(Rect world, Camera? through) =>
        through is null ? world : Rect.FromCorners(through.WorldToScreen(world.Min), through.WorldToScreen(world.Max));

    // Stretched pictures, such as panels and tiled ground, boxes of colour and a figure's limbs are painted all over.
    static bool Paints(Drawn drawn, Vec2 screen, bool masked = true)
    {
        if (!drawn.Box.Contains(screen))
            return false;
        Vec2 local;
        if (drawn.ToWorld is { } toWorld)
        {
            if (!Matrix3x2.Invert(toWorld, out var toLocal))
                return false;
            local = (drawn.Through?.ScreenToWorld(screen) ?? screen).Transformed(toLocal);
        }
        else
        {
            local = ((Image)drawn.Picture).UiRect.ScreenToLocal(screen);
        }

        return IsPaintedAt(drawn.Local, local, drawn.Simple ? drawn.Sprite : null) && (!masked || ShowsThroughMasks(drawn, screen));
    }

    static bool ShowsThroughMasks(Drawn drawn, Vec2 screen)
    {
        if (drawn.Picture is not Renderer { Masking: not Masking.None and var masking })
            return true;
        var world = drawn.Through?.ScreenToWorld(screen) ?? screen;
        var masked = drawn.Masks.Any(mask =>
            Matrix3x2.Invert(mask.Node.LocalToWorld, out var toMask)
            && IsPaintedAt(mask.Sprite!.Bounds, world.Transformed(toMask), mask.Sprite));
        return masked == (masking == Masking.Inside);
    }

    // Whether a picture that covers a rectangle is painted at a point of it; with no picture, the whole is.
    static bool IsPaintedAt(Rect bounds, Vec2 local, Sprite? picture)
    {
        if (!bounds.Contains(local))
            return false;
        var (across, down) = ((local.X - bounds.Left) / bounds.Width, (bounds.Top - local.Y) / bounds.Height);
        return picture is null || Silhouette.IsPaintedAt(picture, across, down);
    }

    static IEnumerable<Vec2> Samples(Rect box) =>
        from column in Enumerable.Range(0, SamplesAcross)
        from row in Enumerable.Range(0, SamplesAcross)
        select box.Min + box.Size * new Vec2(column + 0.5f, row + 0.5f) / SamplesAcross;

    /// <summary>
    /// A picture as laid down: its rectangle in its own space, what takes that to the world (none for a widget, which its
    /// rectangle places), the camera that shows it (none on an overlay) and its box on the screen.
    /// </summary>
    readonly record struct Drawn(
        Component Picture, Sprite? Sprite, float Alpha, Rect Local, Matrix3x2? ToWorld, Camera? Through, bool Simple)
    {
        public Rect Box { get; init; }

        /// <summary>The masks that it shows only inside or only outside of, as its renderer says.</summary>
        public SpriteMask[] Masks { get; init; } = [];
    }
}
