using Stories.Childrens.Field.Catch_up;
using Stories.Childrens.Field.Catch_up.Missions;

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

    /// <summary>Below the tray, the stopwatch and the back button, where a finger lands on the lawn.</summary>
    static readonly Rect Lawn = Rect.FromCorners((40, 40), (1240, 540));

    static readonly Vec2[] Corners = [Lawn.Min, Lawn.Max, (Lawn.Left, Lawn.Top), (Lawn.Right, Lawn.Bottom)];

    Vec2? searching;
    Vec2 lastView;

    protected internal override void Act()
    {
        if (Eyes.Mission is not CatchUpMission)
        {
            Hand.Release();
            return;
        }

        var wanted = StillToCatch();
        var catcher = Eyes.Find<CatchUpCharacter>(kid => !IsInTray(kid, wanted) && kid.flags.Any(flag => flag.flag.Enabled));
        var seen = Eyes.FindAll<CatchUpCharacter>()
            .Where(kid => wanted.Contains(kid.Character.Name) && Lawn.Contains(Eyes.OnScreen(kid.Node.Position)))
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

    /// <summary>The faces in the tray that have not turned into their caught pictures.</summary>
    static HashSet<Names> StillToCatch() =>
    [
        .. Eyes.FindAll<TargetCharacterUiElement>()
            .Where(icon => icon.IsActiveAndEnabled)
            .Select(icon => icon.characterImage.Sprite?.Name.Split('/')[^1] ?? "")
            .Where(picture => !picture.EndsWith("_caught"))
            .Select(picture => Enum.Parse<Names>(picture, ignoreCase: true)),
    ];

    static bool IsInTray(CatchUpCharacter kid, HashSet<Names> wanted) => wanted.Contains(kid.Character.Name);

    void HoldOn(Vec2 spot, double seconds)
    {
        var aim = Lawn.Clamp(spot + new Vec2((float)(Dice.NextDouble() - 0.5) * 2 * Wobble, (float)(Dice.NextDouble() - 0.5) * 2 * Wobble));
        // After a pause, or a hand that slipped, the game may no longer feel the finger that the hand thinks it holds down.
        if (!Hand.IsDown || !Pointer.Held)
            Hand.Press(aim);
        Hand.MoveTo(aim, seconds);
    }
}
