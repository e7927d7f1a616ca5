using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Monkeys;

/// <summary>A toddler at the mouse: seeded presses, double clicks, drags, waits and pauses, half of them aimed.</summary>
sealed class Monkey(GameRun run, Playthrough play, Scenes scene)
{
    const double Seconds = 60;
    const double LongestHeadStart = 45;

    // Leaving starts the scene afresh, so a monkey that always took the exit would never get far into it.
    const double ChanceOfLeaving = 0.1;

    readonly Random dice = new(run.Options.Seed);
    readonly Hand hand = play.Hand;

    public void Rampage()
    {
        // With every other seed a player leads off, so that the later missions get their share.
        if (run.Options.Seed % 2 == 0 && play.PlayFor(dice.NextDouble() * LongestHeadStart))
        {
            if (Playthrough.IsDetour(scene))
                return;
            ComeBack();
        }

        // The game never lets anyone back into a detour's scene but its own transitions, so a detour left is done with.
        var end = Clock.RealTime + Seconds;
        while (play.Repeat(end - Clock.RealTime, Misbehave) && !Playthrough.IsDetour(scene))
            ComeBack();
        hand.Settle();
        play.TakeOver();
    }

    void Misbehave()
    {
        switch (dice.Next(20))
        {
            case < 8:
                hand.Tap(Aim());
                break;
            case < 11:
                hand.DoubleTap(Aim(), dice.NextDouble() * 0.1);
                break;
            case < 16:
                hand.Drag(Aim(), Aim(), 0.05 + dice.NextDouble());
                break;
            case < 19:
                hand.MoveTo(Aim(), dice.NextDouble() * 0.5);
                hand.Wait(dice.NextDouble() * 2);
                break;
            default:
                Pause();
                break;
        }
    }

    // The button may be held throughout, as when a window is put away in mid-drag.
    void Pause()
    {
        if (dice.Next(2) == 0)
            hand.Press(Aim());
        if (dice.Next(2) == 0)
        {
            Runtime.SetPaused(true);
            Runtime.SetPaused(false);
        }
        else
        {
            hand.Hit(Key.Escape);
            hand.Wait(0.5 + dice.NextDouble() * 3);
            hand.Hit(Key.Escape);
        }
        hand.Release();
    }

    Vec2 Aim()
    {
        while (true)
        {
            var point = dice.Next(2) == 0 && SomethingToPress() is { } thing
                ? thing
                : Screen.Size * new Vec2(dice.NextSingle(), dice.NextSingle());
            var target = Picker.At(point);
            if (target?.GetInParents<HiddenInformation>() is not null)
                continue;
            if (target?.GetInParents<GoToSceneButton>() is null || dice.NextDouble() < ChanceOfLeaving)
                return point;
        }
    }

    Vec2? SomethingToPress()
    {
        var spots = Eyes.FindAll<Component>()
            .Where(thing => thing is (IPointerHandler or IMouseHandler or Collider) and not HiddenInformation)
            .Select(thing => Eyes.MiddleOf(thing.Node))
            .Where(Screen.Bounds.Contains)
            .ToList();
        return spots.Count > 0 ? spots[dice.Next(spots.Count)] : null;
    }

    void ComeBack()
    {
        play.Arrive();
        if (run.Scene == scene)
            return;
        hand.Wait(dice.NextDouble() * 2);
        play.SkipTo(scene);
    }
}
