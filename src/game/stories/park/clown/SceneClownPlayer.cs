using Bunting.Game.Stories.Shared;

namespace Game.Stories.Childrens.Field.Clown;

/// <summary>A child in the audience: watches and claps through each trick, cheers after it, and gasps at the candies.</summary>
public sealed class SceneClownPlayer : Component
{
    public required QuombClown quombClown;
    public List<CharacterState> happyReactions = [CharacterState.Joy];
    public float minDelayHappyReaction = 0.1f;
    public float maxDelayHappyReaction = 0.5f;
    public float minDelayHappyWatch = 0.3f;
    public float maxDelayHappyWatch = 0.6f;
    public required Character character;

    // Counts the child's changes of mood, so that a cheer cut short by the next trick does not end that trick's clapping.
    int mood;

    protected override void Start() => character.LookAt(quombClown.Node.Position);

    protected override void OnEnable()
    {
        QuombClown.OnFocusStart += HappyWatchFocus;
        EndGameMission.OnEndClownGame += HappyWatchFocus;
        QuombClown.OnFocusEnded += HappyReaction;
        QuombClown.OnBurstCandies += AstonishReactionOn4Focus;
    }

    protected override void OnDisable()
    {
        QuombClown.OnFocusStart -= HappyWatchFocus;
        EndGameMission.OnEndClownGame -= HappyWatchFocus;
        QuombClown.OnFocusEnded -= HappyReaction;
        QuombClown.OnBurstCandies -= AstonishReactionOn4Focus;
    }

    public void StartBeHappy() => HappyReaction();

    public void HappyReaction() => this.AfterRealSeconds(Rng.Range(minDelayHappyReaction, maxDelayHappyReaction), () =>
    {
        var cheer = ++mood;
        character.React(Rng.Pick(happyReactions), () =>
        {
            if (mood == cheer)
                character.SetAnimation(CharacterState.Idle);
        });
    });

    public void HappyWatchFocus() => this.AfterRealSeconds(Rng.Range(minDelayHappyWatch, maxDelayHappyWatch), () =>
    {
        mood++;
        character.React(CharacterState.IdleClappingFootball);
    });

    public void AstonishReactionOn4Focus()
    {
        mood++;
        character.SetAnimation(CharacterState.IdleAstonishment);
    }
}
