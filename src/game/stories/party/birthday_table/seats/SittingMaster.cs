using Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Stories.Childrens.Congrats;

/// <summary>Counts the children who sit, and tells once when all of them do.</summary>
sealed class SittingMaster : Component
{
    /// <summary>Everybody at first, which sets the number to be seated; later those who still need a chair.</summary>
    public required List<InteractiveCharacter> charactersToSit;

    public required ProgressCounter sittingProgress;
    public required Point[] initialPositions;

    Action? finish;

    public void StartGame(Action onFinish)
    {
        foreach (var (kid, spot) in charactersToSit.Zip(initialPositions))
            kid.NavMoveTo(spot.Position);
        finish = onFinish;
    }

    protected override void Awake()
    {
        sittingProgress.SetNewTarget(charactersToSit.Count);
        sittingProgress.OnTargetReached += Finish;
    }

    protected override void OnEnable()
    {
        Chair.OnChairOccupied += CountIn;
        Chair.OnChairFreed += CountOut;
    }

    protected override void OnDisable()
    {
        Chair.OnChairOccupied -= CountIn;
        Chair.OnChairFreed -= CountOut;
    }

    void CountIn(Chair chair) => sittingProgress.AddProgress(1);

    void CountOut(Chair chair) => sittingProgress.DecreaseProgress(1);

    void Finish()
    {
        (var call, finish) = (finish, null);
        call?.Invoke();
    }
}
