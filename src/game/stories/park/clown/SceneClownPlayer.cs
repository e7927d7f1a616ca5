using Bunting.Game.Stories.Shared;

namespace Game.Stories.Childrens.Field.Clown;

/// <summary>A child in the audience: watches and claps through each trick, cheers after it, and gasps at the candies.</summary>
public sealed class SceneClownPlayer : Spectator
{
    public required QuombClown quombClown;
    public List<CharacterState> happyReactions = [CharacterState.Joy];
    public float minDelayHappyReaction = 0.1f;
    public float maxDelayHappyReaction = 0.5f;
    public float minDelayHappyWatch = 0.3f;
    public float maxDelayHappyWatch = 0.6f;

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

    // A cheer cut short by the next trick does not end that trick's clapping.
    public void HappyReaction() => Cheer(happyReactions, (minDelayHappyReaction, maxDelayHappyReaction));

    public void HappyWatchFocus() => Hold(CharacterState.IdleClappingFootball, (minDelayHappyWatch, maxDelayHappyWatch));

    public void AstonishReactionOn4Focus() => Hold(CharacterState.IdleAstonishment, aloud: false);
}
