using Stories.Childrens.Field.Catch_up;
using Additions.Utils;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Reads the tray for the faces still to catch, and holds the finger on the nearest of them that it can see, a little off and
/// a little late, as a small child would. When none is in sight it runs the catcher towards a corner of the screen to look,
/// and turns to another corner once the lawn stops scrolling that way.
/// </summary>
[Plays(Scenes.CatchUp, Scenes.FieldMap)]
sealed class CatchUpPlayer : Player
{
    const double LookSeconds = 0.3;
    const double SearchSeconds = 1.5;
    const float Wobble = 40;
    const string CaughtPicture = "_caught";

    /// <summary>Below the tray, the stopwatch and the back button, where a finger lands on the lawn.</summary>
    static readonly Rect Lawn = Rect.FromCorners((40, 40), (1240, 540));

    static readonly Vec2[] Corners = [Lawn.Min, Lawn.Max, (Lawn.Left, Lawn.Top), (Lawn.Right, Lawn.Bottom)];

    Vec2? searching;
    Vec2 lastView;

    protected internal override void Act()
    {
        // The stopwatch comes in as the chase begins, and the tray leaves once everybody is caught.
        if (Eyes.Find<Stopwatch>(watch => watch.IsShown) is null || Tray() is not { Count: > 0 } tray)
        {
            Hand.Release();
            return;
        }

        var wanted = tray.Where(picture => !picture.EndsWith(CaughtPicture)).Select(Face).ToHashSet();
        var faces = tray.Select(Face).ToHashSet();
        var kids = Eyes.FindAll<CatchUpCharacter>();

        // The catcher is the one whose face the tray does not show.
        var catcher = kids.Find(kid => !faces.Contains(Face(kid.Character.SkeletonAnimation.Data.Name)));
        var seen = kids
            .Where(kid => wanted.Contains(Face(kid.Character.SkeletonAnimation.Data.Name)))
            .Where(kid => Lawn.Contains(Eyes.OnScreen(kid.Node.Position)))
            .OrderBy(kid => catcher == null ? 0 : Vec2.Distance(kid.Node.Position, catcher.Node.Position))
            .FirstOrDefault();
        if (seen != null)
        {
            searching = null;
            HoldOn(Eyes.OnScreen(seen.Node.Position), LookSeconds);
            return;
        }

        // The view is what scrolls: where it has stopped, that way lies the fence.
        var view = Camera.Main.Node.Position;
        if (searching is not { } corner || Vec2.Distance(view, lastView) < 0.1f)
            searching = corner = Pick([.. Corners.Where(other => other != searching)]);
        lastView = view;
        HoldOn(corner, SearchSeconds);
    }

    /// <summary>The pictures of the icons in the tray, while it is in view.</summary>
    static List<string>? Tray() =>
        Eyes.Find<TargetCharactersUIScrollView>() is { } icons && Eyes.BoxOf(icons.Node) is { } box && Screen.Bounds.Contains(box.Center)
        ? [.. Eyes.FindAll<TargetCharacterUiElement>().Select(icon => Eyes.PictureOf(icon.characterImage.Node)).OfType<string>()]
        : null;

    /// <summary>Whose face a picture shows: the last word of its name, as in an icon, its caught form, or a figure.</summary>
    static string Face(string picture) => picture.Split('/')[^1].Replace(CaughtPicture, "");

    void HoldOn(Vec2 spot, double seconds)
    {
        var aim = Lawn.Clamp(spot + new Vec2((float)(Dice.NextDouble() - 0.5) * 2 * Wobble, (float)(Dice.NextDouble() - 0.5) * 2 * Wobble));
        // After a pause, or a hand that slipped, the game may no longer feel the finger that the hand thinks it holds down.
        if (!Hand.IsDown || !Pointer.Held)
            Hand.Press(aim);
        Hand.MoveTo(aim, seconds);
    }
}
