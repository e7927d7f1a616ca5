namespace Game.Stories.Childrens.Field.Clown;

/// <summary>The trick buttons come out, and the show goes on until the check button is tapped.</summary>
public sealed class PlayModeMission : MissionBase
{
    public required ButtonsManager buttonsManager;

    public static event Action? OnStartPlayMode;

    protected override void OnEnable() => ConfirmEndGameButton.OnEndGameIsConfirm += Confirmed;

    // A child who leaves the show early must leave nothing listening behind.
    protected override void OnDisable() => ConfirmEndGameButton.OnEndGameIsConfirm -= Confirmed;

    protected override void Mission()
    {
        buttonsManager.ShowButtons();
        OnStartPlayMode?.Invoke();
    }

    void Confirmed()
    {
        ConfirmEndGameButton.OnEndGameIsConfirm -= Confirmed;
        End();
    }
}
