namespace Game.Stories.Childrens.Field.Clown.MissionSequence;

/// <summary>The clown greets the children with a jump for joy, and they cheer back.</summary>
public sealed class StartCutSceneMission : MissionBase
{
    public required QuombClown quombClown;
    public required List<SceneClownPlayer> childPlayers;
    public float delayStart = 1.5f;
    public float delayEnd = 1.5f;

    protected override void Mission() => this.AfterRealSeconds(delayStart, () =>
    {
        quombClown.Character.SetAnimation(CharacterState.Joy, () => this.AfterRealSeconds(delayEnd, End));
        foreach (var child in childPlayers)
            child.StartBeHappy();
    });
}
