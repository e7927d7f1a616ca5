using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

/// <summary>Works out how far a map has been played from how many of its stories were entered.</summary>
public sealed class ProgressController : Component
{
    public List<MiniGameButtonProgress> miniGameButtonProgresses = [];
    public int countToNextState;
    public int countToPossibilityNextState;

    public ProgressState CurrentState { get; set; }

    public bool BeenOncePlayed => miniGameButtonProgresses.Exists(button => button.BeenPlayedOnce);
    public bool IsGoToNextScene => CurrentState == ProgressState.GoToNextState;

    /// <summary>Also locks the buttons of the stories that are finished.</summary>
    public void CheckProgress()
    {
        var entered = miniGameButtonProgresses.Count(button => button.CheckProgress());
        SetState(entered >= countToNextState ? ProgressState.GoToNextState
            : entered >= countToPossibilityNextState ? ProgressState.ReadyToNextState
            : ProgressState.NotReadyToNextState);
    }

    public void ResetAllCount()
    {
        foreach (var button in miniGameButtonProgresses)
        {
            DataManager.ResetCountPlayMiniGame(button.NameOfScene);
            DataEnterToMiniGameManager.ResetCountPlayMiniGame(button.NameOfScene);
        }
    }

    public void SetState(ProgressState state) => CurrentState = state;
}
