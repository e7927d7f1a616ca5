namespace Stories.Childrens.Boat.FlagDesign.Hoisting;

/// <summary>The children who watch the flag go up, standing or sitting; each takes a new state a moment after the call.</summary>
public sealed class CharactersAnimation : Component
{
    const float LeastDelay = 0.1f;
    const float MostDelay = 0.3f;

    public required List<Character> standing;
    public List<Character> sitting = [];

    public void SetAnimation(CharacterState state) => Each(standing, state);

    public void SetAnimationSit(CharacterState state) => Each(sitting, state);

    protected override void OnEnable()
    {
        SetAnimation(CharacterState.Idle);
        SetAnimationSit(CharacterState.SitChair);
    }

    void Each(List<Character> characters, CharacterState state)
    {
        foreach (var character in characters)
            this.AfterRealSeconds(Rng.Range(LeastDelay, MostDelay), () => character.SetAnimation(state));
    }
}
