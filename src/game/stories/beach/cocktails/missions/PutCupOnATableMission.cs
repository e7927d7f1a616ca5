/*
 * Takes the next cup, sets it under the juicer behind a puff and ends at once. Popping makes it
 * the CurrentCup that later missions read.
 */
namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>A cup pops up under the juicer.</summary>
public sealed class PutCupOnATableMission : MissionBase
{
    CupsHolder cupsHolder = null!;
    Bar bar = null!;
    ParticlesLauncher particlesLauncher = null!;
    Cocktailer cocktailer = null!;
    BeachCocktailsSoundManager soundManager = null!;

    [Quack]
    void Construct(CupsHolder cups, Bar counter, ParticlesLauncher puff, Cocktailer juicer, BeachCocktailsSoundManager sounds) =>
        (cupsHolder, bar, particlesLauncher, cocktailer, soundManager) = (cups, counter, puff, juicer, sounds);

    protected override void Mission()
    {
        soundManager.PlayPuff();
        particlesLauncher.SetPos(cocktailer.CupPosition.Position);
        particlesLauncher.Launch();
        var cup = cupsHolder.Pop();
        bar.LoadObject(cup.Node);
        // This also resets the turn count, re-arms the lever and copies the stream's colour to the
        // cup, so the fruit must have been sucked in before.
        cocktailer.DoCocktailAnimation(cup);
        End();
    }
}
