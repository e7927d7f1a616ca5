/*
 * Turns taps into a filling bar and raises an event once it is full. StartBlowProgress opens the
 * bar to taps, Update lifts the slider on a press and checks for the finish, and the idle and
 * activity events of touchActivity start and stop a draining routine between taps.
 * DropDownFillProgress is the other way down: it refuses taps and slides the bar to empty.
 */
namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The breath that the child has drawn: a tap anywhere adds to it, and it seeps away when the taps stop.</summary>
sealed class BlowProgress : RetractableUiElement
{
    const float RiseSeconds = 0.35f;
    /// <summary>
    /// From empty, if each rise finishes and nothing drains, six taps of 16 percent or eight of 12
    /// pass this mark, both at 96.
    /// </summary>
    const float FullAbovePercent = 95;

    /// <summary>Lost in each physics step while it drains.</summary>
    public float dropDownValuePercent = 0.1f;

    public float minDropUpValuePercent = 12;
    public float maxDropUpValuePercent = 16;
    public required Slider slider;
    public required TouchActivity touchActivity;

    Routine? draining;

    public event Action? OnProgressFillComplete;
    public event Action? OnProgressDroppedDown;

    public Slider Slider => slider;

    /// <summary>Whether taps count.</summary>
    public bool IsActive { get; private set; }

    public void StartBlowProgress()
    {
        // Detaches the handlers first, so that a second start does not subscribe them twice.
        EndBlowProgress();
        touchActivity.Enabled = IsActive = true;
        touchActivity.OnNonActivity += StartDraining;
        touchActivity.OnActivityRegistered += StopDraining;
    }

    public void StopBlowProgress() => touchActivity.Enabled = IsActive = false;

    public void EndBlowProgress()
    {
        StopBlowProgress();
        touchActivity.OnNonActivity -= StartDraining;
        touchActivity.OnActivityRegistered -= StopDraining;
    }

    public void DropDownFillProgress(float duration)
    {
        IsActive = false;
        slider.TweenValue(0, duration).OnComplete(() => OnProgressDroppedDown?.Invoke());
    }

    protected override void Update()
    {
        if (!IsActive)
            return;
        if (Pointer.Pressed)
        {
            // The gain is added to where the slider stands now, so a quick tap forfeits the rest
            // of the last rise: a tap at 8 on the way to 14 aims at 8 plus its own gain.
            slider.KillTweens();
            var gain = Percent(Rng.Range(minDropUpValuePercent, maxDropUpValuePercent));
            slider.TweenValue(MathF.Min(slider.Value + gain, slider.Max), RiseSeconds);
        }
        if (slider.Value > Percent(FullAbovePercent))
        {
            // Goes inactive before the event, so that the next frame does not report the same fill
            // again.
            StopBlowProgress();
            slider.KillTweens();
            slider.Value = slider.Max;
            OnProgressFillComplete?.Invoke();
        }
    }

    float Percent(float percent) => slider.Max / 100 * percent;

    /// <summary>
    /// Repeated idle events keep the one routine, because only StopDraining clears the field.
    /// </summary>
    void StartDraining() => draining ??= StartRoutine(Drain());

    void StopDraining()
    {
        draining?.Stop();
        draining = null;
    }

    IEnumerator<Wait> Drain()
    {
        while (slider.Value > 0)
        {
            slider.Value -= Percent(dropDownValuePercent);
            yield return Wait.PhysicsStep;
        }
    }
}
