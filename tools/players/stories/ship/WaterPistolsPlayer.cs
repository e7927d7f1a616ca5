using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Holds a finger on the sea and steers the crosshair onto the star that looks like the one on the wish badge, or onto the
/// octopus's target once it is up; lets go while there is nothing to spray.
/// </summary>
[Plays(Scenes.WaterPistols, Scenes.ShipMap)]
sealed class WaterPistolsPlayer : Player
{
    const double FollowSeconds = 0.12;
    const double RestSeconds = 0.2;

    /// <summary>Pixels between the finger and a crosshair that keeps up with it, at most.</summary>
    const float Slack = 90;

    /// <summary>A star this close to the edges is about to come or go, and not worth chasing.</summary>
    const float Margin = 110;

    protected internal override void Act()
    {
        if (Aim() is not { } point)
        {
            Hand.Release();
            Hand.Wait(RestSeconds);
            return;
        }
        if (!Hand.IsDown)
        {
            Hand.Press(point);
            return;
        }
        // The crosshair shows a little off the finger, so the finger goes that much the other way. One that has stayed
        // behind has not heard the finger, which presses again.
        var crosshair = Eyes.Find<Aim>() is { } aim ? Eyes.MiddleOf(aim.Node) : Hand.Position;
        if (Vec2.Distance(crosshair, Hand.Position) > Slack)
            Hand.Press(point);
        else
            Hand.MoveTo(Hand.Position + (point - crosshair), FollowSeconds);
    }

    static Vec2? Aim() => WishedStar() ?? Target();

    static Vec2? WishedStar()
    {
        if (Eyes.Find<UiStarAnimation>() is not { } badge || Eyes.PicturesIn(badge.Node) is not { Count: > 0 } wished)
            return null;
        return Eyes.FindAll<Star>()
            .Where(star => Eyes.PictureOf(star.starSprite.Node) is { } seen && wished.Contains(seen))
            .Select(star => Eyes.MiddleOf(star.starSprite.Node))
            .Where(at => at.X > Margin && at.X < Screen.Size.X - Margin)
            .OrderBy(at => at.X)
            .Cast<Vec2?>()
            .FirstOrDefault();
    }

    static Vec2? Target() =>
        Eyes.Find<OctopusTarget>() is { } target && Eyes.Sees(target.Node) && Eyes.MiddleOf(target.Node) is var at
        && at.Y < Screen.Size.Y - Margin
            ? at
            : null;
}
