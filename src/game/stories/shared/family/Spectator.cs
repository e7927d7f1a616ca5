namespace Bunting.Game.Stories.Shared;

/// <summary>
/// A child in an audience, who cheers at what it watches: one of its cheers, aloud, and then back to rest or on to what
/// follows; or a state that lasts, such as clapping.
/// </summary>
public class Spectator : Component
{
    public required Character character;

    int mood;

    /// <summary>
    /// One of the cheers at once, and what follows as it ends, unless its mood has changed since. With nothing to follow,
    /// the child rests after it.
    /// </summary>
    public void Cheer(IReadOnlyList<CharacterState> cheers, Action? then = null)
    {
        // A cheer cut short by another state calls back too: only the latest mood goes on.
        var cheer = ++mood;
        character.React(Rng.Pick(cheers), () =>
        {
            if (mood != cheer)
                return;
            if (then is null)
                Rest();
            else
                then();
        });
    }

    /// <summary>One of the cheers after a wait within the range.</summary>
    public void Cheer(IReadOnlyList<CharacterState> cheers, (float Min, float Max) wait) => After(wait, () => Cheer(cheers));

    /// <summary>Takes up a state that lasts, such as clapping or a gasp, aloud or not.</summary>
    public void Hold(CharacterState state, bool aloud = true)
    {
        mood++;
        if (aloud)
            character.React(state);
        else
            character.SetAnimation(state);
    }

    public void Hold(CharacterState state, (float Min, float Max) wait) => After(wait, () => Hold(state));

    /// <summary>Plays a state quietly in place of any cheer, and goes on as it ends.</summary>
    protected void Hold(CharacterState state, Action then)
    {
        mood++;
        character.SetAnimation(state, then);
    }

    public void Rest() => character.SetAnimation(CharacterState.Idle);

    protected void After((float Min, float Max) wait, Action call) => this.AfterRealSeconds(Rng.Within(wait), call);
}

public static class Spectating
{
    /// <summary>The figure, watching as one of an audience.</summary>
    public static Spectator Watching(this Character figure) => figure.Add(new Spectator { character = figure });
}
