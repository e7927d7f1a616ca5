using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Boat.FlagDesign.Hoisting;

/// <summary>
/// The children who watch the flag go up, standing or sitting; each takes a new state quietly a moment after the call.
/// The deck has no seats, so nobody sits there yet.
/// </summary>
public sealed class CharactersAnimation : Component
{
    const float LeastDelay = 0.1f;
    const float MostDelay = 0.3f;

    public required List<Spectator> standing;
    public List<Spectator> sitting = [];

    public void SetAnimation(CharacterState state) => Each(standing, state);

    public void SetAnimationSit(CharacterState state) => Each(sitting, state);

    protected override void OnEnable()
    {
        SetAnimation(CharacterState.Idle);
        SetAnimationSit(CharacterState.SitChair);
    }

    void Each(List<Spectator> watchers, CharacterState state)
    {
        foreach (var watcher in watchers)
            this.AfterRealSeconds(Rng.Range(LeastDelay, MostDelay), () => watcher.Hold(state, aloud: false));
    }
}
