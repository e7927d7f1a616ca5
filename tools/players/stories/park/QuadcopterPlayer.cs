using Stories.Children.Field.Quadcopter;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Flies by what it sees: it holds the finger down while the drone is below where it wants to be and lets go while above.
/// It wants the next coin ahead, stays clear of the things ahead, and keeps off the grass and the top of the screen.
/// </summary>
[Plays(Scenes.Quadcopter, Scenes.FieldMap)]
sealed class QuadcopterPlayer : Player
{
    const float LookAhead = 260;
    const float CoinSight = 420;
    const float Clearance = 70;
    const float KeepOffGrass = 150;
    const float KeepOffTop = 110;
    const double Glance = 0.06;

    /// <summary>How many glances ahead a child judges where the drone will be.</summary>
    const float GlancesAhead = 12;

    // Where a small hand rests: low in the middle, away from the back button, the counter and the timer.
    static readonly Vec2 Resting = (640, 240);

    float lastHeight;

    protected internal override void Act()
    {
        // Popped, the drone is not drawn until it comes back.
        if (Eyes.Find<Quadcopter>() is not { } drone || Eyes.PictureBoxOf(drone.Node) is not { } seen)
        {
            Hand.Release();
            Hand.Wait(Glance);
            return;
        }

        var at = seen.Center;
        var rising = at.Y - lastHeight;
        lastHeight = at.Y;

        // A child judges where the drone will be a moment later from how it has been moving.
        var soon = at.Y + rising * GlancesAhead;
        var wanted = Wanted(at);
        if (soon < wanted && !Hand.IsDown)
            Hand.Press(Resting);
        else if (soon > wanted && Hand.IsDown)
            Hand.Release();
        Hand.Wait(Glance);
    }

    static float Wanted(Vec2 drone)
    {
        var low = KeepOffGrass;
        var high = Screen.Size.Y - KeepOffTop;
        foreach (var box in Eyes.FindAll<Obstacle>().Select(obstacle => Eyes.PictureBoxOf(obstacle.Node)).OfType<Rect>())
        {
            if (box.Max.X < drone.X - Clearance || box.Min.X > drone.X + LookAhead)
                continue;
            if (box.Center.Y < Screen.Size.Y / 2)
                low = MathF.Max(low, box.Max.Y + Clearance);
            else
                high = MathF.Min(high, box.Min.Y - Clearance);
        }

        var middle = (low + high) / 2;

        // A coin that shrinks is on its way to the counter.
        var coin = Eyes.FindAll<Coin>()
            .Where(coin => coin.Node.LocalScale.X >= 1)
            .Select(coin => Eyes.PictureBoxOf(coin.root)?.Center)
            .OfType<Vec2>()
            .Where(spot => spot.X > drone.X && spot.X < drone.X + CoinSight)
            .OrderBy(spot => spot.X)
            .Cast<Vec2?>()
            .FirstOrDefault();
        return Math.Clamp(coin?.Y ?? middle, low, MathF.Max(low, high));
    }
}
