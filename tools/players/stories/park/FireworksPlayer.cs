using Game.Scripts.Additions.UI;
using Stories.Childrens.Field.Fireworks.Fuses;
using Stories.Childrens.Field.Fireworks.Missions;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Draws fuses across the night sky with a finger, a wavy stroke at a time and now and then a quick tap, and watches each
/// spark run to its bang before the next, until the bar at the top is full and the big show goes up.
/// </summary>
[Plays(Scenes.BeachFireworks, Scenes.MapBeach)]
[Plays(Scenes.FieldFireworks, Scenes.FieldMap)]
sealed class FireworksPlayer : Player
{
    /// <summary>The open sky, in the world: below the bar and the back button, above the ground and the birthday child.</summary>
    static readonly Rect Sky = new(-5.5f, -1, 11, 3.6f);

    const int Bends = 6;
    const double StrokeSeconds = 1.2;

    protected internal override void Act()
    {
        if (Eyes.Mission is not ExplodeFireworksMissions || Eyes.Find<ProgressBar>(bar => bar.IsShown) is null)
            return;

        // A child waits for the bang of the last fuse before drawing the next.
        if (Eyes.FindAll<FuseLine>().Any(line => line.PositionCount > 0))
            return;
        if (Dice.Next(5) == 0)
            Hand.Tap(Eyes.OnScreen(Somewhere()));
        else
            Stroke();
        Hand.Wait(0.4);
    }

    void Stroke()
    {
        var from = Somewhere();
        var to = Somewhere();
        Hand.Press(Eyes.OnScreen(from));
        for (var bend = 1; bend <= Bends; bend++)
        {
            var along = Vec2.Lerp(from, to, (float)bend / Bends) + (0, (bend % 2 == 0 ? 1 : -1) * 0.5f);
            Hand.MoveTo(Eyes.OnScreen(Clamp(along)), StrokeSeconds / Bends);
        }
        Hand.Release();
    }

    Vec2 Somewhere() => (Sky.Left + (float)Dice.NextDouble() * Sky.Width, Sky.Bottom + (float)Dice.NextDouble() * Sky.Height);

    static Vec2 Clamp(Vec2 point) => (Math.Clamp(point.X, Sky.Left, Sky.Right), Math.Clamp(point.Y, Sky.Bottom, Sky.Top));
}
