using Bunting.Game.Stories.Shared;
using Game.Scripts.Additions.UI;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>Counts the pirates sunk against the target on the bar, while the clock runs down.</summary>
public sealed class SeaBattleController : Component
{
    /// <summary>A whole number of pirates, since the win comes when the count reaches it exactly.</summary>
    public float targetOfShipsSunk = 8;

    public int startCount;
    public int timerTime = 90;

    public required ShipsManager shipsManager;
    public required ProgressBar progressBar;
    public required ProgressionEffect progressionEffect;
    public required TimerController timer;

    /// <summary>A sparkle that rides the end of the bar's fill.</summary>
    public required UiRect progressParticle;

    int pirateShipsSunk;

    /// <summary>Raised with the time that was added last, which this game never adds.</summary>
    public event Action<float>? OnAllPitatesSunk;

    public int PirateShipsSunk => pirateShipsSunk;

    protected override void OnEnable() => shipsManager.OnHitShip += CountShipses;

    protected override void OnDisable() => shipsManager.OnHitShip -= CountShipses;

    protected override void Start()
    {
        timer.StartTimer(timerTime);
        pirateShipsSunk = startCount;
        progressBar.Show(Retractable.SlideSeconds);
        ShowProgress();
    }

    void CountShipses(States state)
    {
        if (state == States.Enemy)
            pirateShipsSunk++;
        else if (state == States.Ally)
            progressionEffect.StartEffect();
        ShowProgress();
        if (pirateShipsSunk == targetOfShipsSunk)
            OnAllPitatesSunk?.Invoke(timer.LastAdditionalTime);
    }

    void ShowProgress()
    {
        var fraction = pirateShipsSunk / targetOfShipsSunk;
        progressBar.SetProgress(fraction);
        progressParticle.AnchorMin = progressParticle.AnchorMax = (fraction, 0.5f);
    }
}
