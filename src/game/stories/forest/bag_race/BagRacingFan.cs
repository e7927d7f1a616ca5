using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Forest.BagRace.Fans;

/// <summary>A child who does not race: it cheers the racers on in one way of its own, again and again.</summary>
public sealed class BagRacingFan : Spectator
{
    const float MinWait = 1, MaxWait = 3;

    public List<CharacterState> happyReactions = [CharacterState.Joy, CharacterState.IdleClappingFootball];

    public void StartHappyCycleReactions() => StartRoutine(Reactions(happyReactions.GetRandomElement()));

    IEnumerator<Wait> Reactions(CharacterState reaction)
    {
        while (true)
        {
            Hold(reaction);
            yield return Wait.Seconds(Rng.Range(MinWait, MaxWait));
        }
    }
}
