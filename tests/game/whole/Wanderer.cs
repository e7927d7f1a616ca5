using System.Runtime.CompilerServices;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

/// <summary>When a scene is left.</summary>
enum Moment { OnArrival, MidPhrase, MidDrag, Paused, AnyTime, AtTheEnd }

/// <summary>Plays scenes, walks out of them at awkward moments, and checks that each is collected while the next is played.</summary>
sealed class Wanderer
{
    const double LongestWhile = 20;

    // A call that was made to outlast its scene holds that scene until it is due.
    const double GraceSeconds = 5;

    readonly GameRun run;
    readonly Playthrough play;
    readonly HashSet<string> phrases = [.. AudioClip.LoadAll("sounds/clips/en").Select(clip => clip.Name)];

    // Every component refers to its node and every node to its scene, so a scene is alive as long as any part of it is.
    readonly List<(WeakReference Scene, double LeftAt)> left = [];
    double midPhrase;

    public Wanderer(GameRun run)
    {
        (this.run, play) = (run, new Playthrough(run));
        SceneDirector.SceneUnloaded += scene => left.Add((new WeakReference(scene), Clock.RealTime));
        AudioSource.ClipStarted += clip => midPhrase = phrases.Contains(clip.Name) ? Clock.RealTime + clip.Length / 2 : midPhrase;
    }

    public Random Dice => play.Plan.Dice;

    /// <summary>Cuts short the scene before, and plays this one up to the moment.</summary>
    public void Visit(Scenes scene, Moment moment)
    {
        play.SkipTo(scene);
        play.Hand.Release();
        PlayUpTo(moment);
        AssertCollected();
    }

    /// <summary>The size of the managed heap on the main menu, with no other scene alive.</summary>
    public long HeapAtHome()
    {
        play.SkipTo(Scenes.MainMenu);
        run.Run(GraceSeconds);
        AssertCollected();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    // Apart from its caller, so that nothing that was looked at stays on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void PlayUpTo(Moment moment)
    {
        var aWhile = Dice.NextDouble() * LongestWhile;
        var soonest = Clock.RealTime + aWhile / 2;
        switch (moment)
        {
            case Moment.MidPhrase:
                midPhrase = double.MaxValue;
                play.PlayFor(LongestWhile, until: () => Clock.RealTime >= midPhrase);
                break;
            case Moment.MidDrag:
                if (!play.PlayFor(LongestWhile, until: () => Clock.RealTime >= soonest && play.Hand.IsDown))
                    Tug();
                break;
            case Moment.Paused:
                if (!play.PlayFor(aWhile))
                    play.Hand.Hit(Key.Escape);
                break;
            case Moment.AnyTime:
                play.PlayFor(aWhile);
                break;
            case Moment.AtTheEnd:
                play.PlayFor(Repertoire.PartIn(run.Scene).Patience, until: IsWellDone);
                break;
        }
    }

    // Looked for once a second, since it means searching the whole scene.
    static bool IsWellDone() => Clock.Frame % Clock.FramesPerSecond == 0 && Eyes.Find<WellDone>(panel => panel.IsShown) != null;

    void Tug()
    {
        if (!play.Hand.IsDown)
            play.Hand.Press(Screen.Size / 2);
        play.Hand.MoveTo(play.Hand.Position + (60, 40));
    }

    void AssertCollected()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        left.RemoveAll(old => !old.Scene.IsAlive);
        foreach (var (scene, leftAt) in left)
        {
            if (Clock.RealTime - leftAt >= GraceSeconds && scene.Target is { } alive)
                Assert.Fail($"{alive} is still alive in {run.Scene}, held by {Holders.Of(alive)}");
        }
    }
}
