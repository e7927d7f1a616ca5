namespace Bunting.Tools.Players;

/// <summary>What a scripted player may see of the scene. Positions are screen pixels.</summary>
public static class Eyes
{
    const int SamplesAcross = 5;

    /// <summary>The first active component of a type, or null.</summary>
    public static T? Find<T>(Func<T, bool>? test = null) where T : class => FindAll<T>().FirstOrDefault(test ?? (_ => true));

    public static List<T> FindAll<T>() where T : class => SceneDirector.FindAll<T>();

    /// <summary>The mission that is running now, or null.</summary>
    public static MissionBase? Mission => Find<MissionBase>(mission => mission.IsRunning);

    public static Vec2 OnScreen(Vec2 world) => Camera.Main.WorldToScreen(world);

    /// <summary>The box of a node's widget, collider or picture; none for a node that has none of them.</summary>
    public static Rect? BoxOf(Node node)
    {
        if (node.Get<UiRect>() is { } widget)
            return widget.ScreenBounds;
        var world = node.Get<Collider>()?.Bounds ?? node.Get<Renderer>()?.Bounds;
        return world is { } box && Camera.Main != null ? Rect.FromCorners(OnScreen(box.Min), OnScreen(box.Max)) : null;
    }

    /// <summary>
    /// The screen box of the picture that a node draws itself, as a child sees it, which may be larger than the box that
    /// touches; none while it is not drawn or has faded out.
    /// </summary>
    public static Rect? PictureBoxOf(Node node) =>
        node.IsActive && node.Get<Renderer>() is { Enabled: true } picture && !IsFadedOut(picture) && Camera.Main != null
            ? Rect.FromCorners(OnScreen(picture.Bounds.Min), OnScreen(picture.Bounds.Max))
            : null;

    /// <summary>The middle of a node's box, or where the node is.</summary>
    public static Vec2 MiddleOf(Node node) => BoxOf(node)?.Center ?? OnScreen(node.Position);

    /// <summary>A point near its middle at which a press reaches the node; none when it is hidden or covered.</summary>
    public static Vec2? SpotOn(Node node)
    {
        if (node == null || !node.IsActive)
            return null;
        if (Picker.Reaches(MiddleOf(node), node))
            return MiddleOf(node);
        var box = BoxOf(node)
            ?? node.Children.Where(child => child.IsActive).Select(BoxOf).FirstOrDefault(found => found != null);
        return box is { } area
            ? Samples(area)
                .Where(point => Picker.Reaches(point, node))
                .OrderBy(point => (point - area.Center).Length)
                .Cast<Vec2?>()
                .FirstOrDefault()
            : null;
    }

    /// <summary>
    /// The name of the picture that a node's image or sprite renderer shows, as in "park/cakes/cake3"; null when the node
    /// shows none that a child can make out, being faded out, turned edge-on or under other pictures. This is what a
    /// player compares, never the rules' record of what a picture stands for.
    /// </summary>
    public static string? PictureOf(Node node)
    {
        if (node == null)
            return null;
        Seeing.Look();
        return node.GetAll<Component>().Select(Shown).FirstOrDefault(name => name != null);
    }

    /// <summary>Whether a child can make out the picture that a node's image or sprite renderer shows.</summary>
    public static bool Sees(Node node) => PictureOf(node) != null;

    /// <summary>The pictures that a child can make out on a node and all that is active beneath it, depth first.</summary>
    public static List<string> PicturesIn(Node node)
    {
        Seeing.Look();
        return [.. node.GetAllInChildren<Component>().Select(Shown).OfType<string>()];
    }

    /// <summary>How opaque the first picture under a node whose name ends so is drawn: 0 when there is none.</summary>
    public static float AlphaOf(Node node, string pictureEnding) =>
        node.GetAllInChildren<SpriteRenderer>().Find(sprite => PictureOf(sprite.Node)?.EndsWith(pictureEnding) == true)
            ?.Color.A ?? 0;

    public static bool CanPress(Component thing) =>
        thing.Get<Control>() is not { IsInteractable: false } && SpotOn(thing.Node) != null;

    static bool IsFadedOut(Renderer picture) => picture switch
    {
        SpriteRenderer sprite => !Seeing.IsOpaqueEnough(sprite.Color.A),
        Rig figure => !Seeing.IsOpaqueEnough(figure.Color.A),
        _ => false,
    };

    static string? Shown(Component part) => part switch
    {
        Image { IsActiveAndEnabled: true, Sprite: { } shown } when Seeing.Sees(part) => shown.Name,
        SpriteRenderer { IsActiveAndEnabled: true, Sprite: { } drawn } when Seeing.Sees(part) => drawn.Name,
        _ => null,
    };

    static IEnumerable<Vec2> Samples(Rect box) =>
        from column in Enumerable.Range(0, SamplesAcross)
        from row in Enumerable.Range(0, SamplesAcross)
        select box.Min + box.Size * new Vec2(column + 0.5f, row + 0.5f) / SamplesAcross;
}
