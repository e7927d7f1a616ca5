namespace Stories.Childrens.Field.CarRacing;

/// <summary>From the start signal until the player's car crosses the finish line. There is no clock and no lap.</summary>
public sealed class MissionRace : MissionBase
{
    /// <summary>Milliseconds between the finish and the end of the mission.</summary>
    public int finishDelay = 1500;

    public required CarsInitializer carsContainer;

    public static event Action? OnRaceStarted;
    public static event Action? OnRaceFinished;

    public void PlayerFinished()
    {
        carsContainer.AllCars.ForEach(car => car.TurnOff());
        OnRaceFinished?.Invoke();
        OnFinish();
        this.AfterRealSeconds(finishDelay / 1000f, End);
    }

    public void OnFinish() => Finish.OnPlayerFinished -= PlayerFinished;

    protected override void OnDisable() => OnFinish();

    protected override void OnDestroy() => OnFinish();

    protected override void Mission()
    {
        Finish.OnPlayerFinished += PlayerFinished;
        OnRaceStarted?.Invoke();
    }
}
