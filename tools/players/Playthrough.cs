using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>Hands each scene of a run to its player, and checks that every scene leads where it should.</summary>
public sealed class Playthrough
{
    const int MostVisits = 60;
    const int TransitionPatience = 90 * Clock.FramesPerSecond;
    const double Glance = 0.1;
    const string TryAgainPicture = "ui/buttons/replay";

    readonly GameRun run;
    bool tookOver;

    public Playthrough(GameRun run)
    {
        this.run = run;
        Hand = new Hand(run);
        Plan = new Plan(run.Options.Seed) { Kid = run.Options.Kid };
        run.Stepped += FailOnFault;
    }

    public Hand Hand { get; }
    public Plan Plan { get; }

    /// <summary>Plays whatever scenes come until the game stands in one of those given, having left at least one scene.</summary>
    public void PlayUntil(params IReadOnlyList<Scenes> destinations)
    {
        for (var visits = 0; visits < MostVisits; visits++)
        {
            PlayScene();
            if (destinations.Contains(run.Scene))
                return;
        }
        throw new PlayFailure($"never reached {string.Join(" or ", destinations)}");
    }

    /// <summary>Plays the current scene until it is left, and waits for the next.</summary>
    public void PlayScene()
    {
        var scene = run.Scene;
        var part = Repertoire.PartIn(scene);
        if (!PlayFor(part.Patience))
            throw new PlayFailure($"stuck in {scene} after {part.Patience} s, in {Eyes.Mission?.GetType().Name ?? "no mission"}");

        var retried = tookOver && LeftToTryAgain();
        tookOver = false;
        Arrive();
        Plan.Played.Add(scene);
        Plan.Visits[scene] = Plan.Visits.GetValueOrDefault(scene) + 1;
        var again = retried && run.Scene == scene;
        if (!part.Roams && !part.Detour && !part.LeadsTo.Contains(run.Scene) && !IsDetour(run.Scene) && !again)
            throw new PlayFailure($"{scene} led to {run.Scene}");
    }

    /// <summary>
    /// Says that the player takes over a round that somebody else began, as after the monkey's minute, and that may be
    /// lost on time before the player has a fair chance. Then the panel's replay button, which plays the scene afresh, ends
    /// the round as any way on does, once; a round that the player itself began and lost still fails the run.
    /// </summary>
    public void TakeOver() => tookOver = true;

    /// <summary>Whether the scene is being left by the replay button of the panel of a round lost on time.</summary>
    static bool LeftToTryAgain() => Eyes.Find<WellDone>(panel => panel.IsShown) is { } shown
        && Eyes.PictureOf(shown.goToSceneButton.Node) == TryAgainPicture;

    /// <summary>Lets the current scene's player play for a while; true when the scene is being left.</summary>
    /// <param name="seconds">The longest that it may play.</param>
    /// <param name="until">Stops it sooner, in the very frame in which this holds, with its hand left as it is.</param>
    public bool PlayFor(double seconds, Func<bool>? until = null)
    {
        var player = Repertoire.NewPlayer(run.Scene);
        player.Begin(Hand, Plan);
        return Repeat(seconds, () =>
        {
            if (!Grownup.Helps(Hand))
                player.Act();
            Hand.Wait(Glance);
        }, until);
    }

    /// <summary>Does something over and over until the time is up or, answering true, until the scene is being left.</summary>
    public bool Repeat(double seconds, Action turn, Func<bool>? until = null)
    {
        var deadline = Clock.Frame + seconds * Clock.FramesPerSecond;
        run.Stepped += Watch;
        try
        {
            while (true)
                turn();
        }
        catch (BreakOff breakOff)
        {
            run.Stepped -= Watch;
            if (breakOff.LetsGo)
                Hand.Release();
            return SceneLoaderBase.IsLoadingLevel();
        }

        void Watch()
        {
            if (Clock.Frame >= deadline || SceneLoaderBase.IsLoadingLevel())
                throw new BreakOff(letsGo: true);
            if (until?.Invoke() == true)
                throw new BreakOff(letsGo: false);
        }
    }

    /// <summary>Waits until a transition has ended, closing an advert that holds it.</summary>
    public void Arrive()
    {
        var deadline = Clock.Frame + TransitionPatience;
        while (run.Scene == Scenes.InitScene || SceneLoaderBase.IsLoadingLevel())
        {
            if (Clock.Frame > deadline)
                throw new PlayFailure($"the transition to {SceneLoaderBase.GetTargetSceneName()} never ended");
            Grownup.ClosesAdvert(Hand);
            run.Step();
        }
    }

    /// <summary>
    /// Goes straight to a scene, wherever a transition that is under way may lead first, and plays through a detour that
    /// comes on the way, as the request for a rating does.
    /// </summary>
    public void SkipTo(Scenes scene)
    {
        Arrive();
        SceneLoader.SwitchToScene(scene);
        Arrive();
        for (var visits = 0; run.Scene != scene && IsDetour(run.Scene) && visits < MostVisits; visits++)
            PlayScene();
        if (run.Scene != scene)
            throw new PlayFailure($"asked for {scene} and came to {run.Scene}");
    }

    void FailOnFault()
    {
        // All of the frame's, since a later one may name the object that the first could not.
        if (run.Faults.Count > 0)
            throw new PlayFailure(string.Join('\n', run.Faults.Distinct()));
    }

    sealed class BreakOff(bool letsGo) : Exception
    {
        public bool LetsGo => letsGo;
    }

    /// <summary>Whether a transition only passes through the scene on its way, as through the request for a rating.</summary>
    public static bool IsDetour(Scenes scene) => Repertoire.Scenes.Contains(scene) && Repertoire.PartIn(scene).Detour;
}
