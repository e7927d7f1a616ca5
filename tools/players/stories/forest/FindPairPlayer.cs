using Stories.Childrens.Forest.FindPair;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Plays the hedge as a child plays a memory game: it remembers each bird it has seen lit, taps two it knows to be alike,
/// and otherwise taps one it has not seen yet and looks for its twin among those it remembers. Every pair buys more time than
/// it takes, so after a few boards it has had enough and watches the clock run down.
/// </summary>
[Plays(Scenes.FindPair, Scenes.MapForest)]
sealed class FindPairPlayer : Player
{
    /// <summary>Long enough for the beam to find the bird and show it.</summary>
    const double LookingTime = 0.9;

    /// <summary>Long enough for a pair to fly or duck back.</summary>
    const double VerdictTime = 1.4;

    const int PairsBeforeTiring = 14;

    readonly Dictionary<Bird, string> seen = [];
    Bird? opened;
    int pairsTried;

    protected internal override void Act()
    {
        if (Eyes.Mission is not (MissionTutorial or MissionGame))
            return;
        var birds = Eyes.FindAll<Bird>().Where(bird => Eyes.Sees(bird.eyes.Node)).ToList();
        foreach (var bird in birds)
        {
            if (Eyes.PictureOf(bird.body.Node) is { } face)
                seen[bird] = face;
        }
        List<Bird> hidden = [.. birds.Where(bird => !Eyes.Sees(bird.body.Node) && Eyes.CanPress(bird))];
        if (hidden.Count == 0 || pairsTried >= PairsBeforeTiring)
            return;
        if (opened != null && Eyes.PictureOf(opened.body.Node) is { } wanted)
        {
            Hand.Tap(hidden.Find(bird => Known(bird) == wanted) ?? hidden.Find(bird => Known(bird) == null) ?? hidden[0]);
            opened = null;
            pairsTried++;
            Hand.Wait(VerdictTime);
            return;
        }
        var twins = hidden.Where(bird => Known(bird) != null).GroupBy(Known).FirstOrDefault(kind => kind.Count() >= 2);
        opened = twins?.First() ?? hidden.Find(bird => Known(bird) == null) ?? hidden[Dice.Next(hidden.Count)];
        Hand.Tap(opened);
        Hand.Wait(LookingTime);
    }

    string? Known(Bird bird) => seen.GetValueOrDefault(bird);
}
