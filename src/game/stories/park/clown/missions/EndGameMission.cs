namespace Game.Stories.Childrens.Field.Clown;

/// <summary>The clown bows out with joy, the children clap, and the well-done panel leads back. It pays nothing.</summary>
public sealed class EndGameMission : MissionBase
{
    public required WellDone wellDonePanel;
    public required QuombClown quombClown;
    public float delayShowWellDone = 0.5f;

    public static event Action? OnEndClownGame;

    protected override void Mission()
    {
        OnEndClownGame?.Invoke();
        quombClown.Character.SetAnimation(
            CharacterState.Joy, () => this.AfterRealSeconds(delayShowWellDone, () => wellDonePanel.Show(1)));
    }
}
