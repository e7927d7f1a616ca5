/*
 * Runs one round for each blow. While the bar fills, its value poses the cheeks in LateUpdate; a
 * full bar calls LetGo, which tweens through the rest of the animation; Blow then empties the bar
 * and puts candles out, and EndBlow and GoOn begin the next round or finish. The bar drives the
 * pose while isActive is true, releaseTime drives it during the release, and neither does while
 * the bar drops. BlowProgress must be set before Start, and CongratsInitialization must have set
 * its Cake before the first blow.
 */
namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Puffs the birthday child's cheeks in step with the bar, and blows candles out each time that it is full.</summary>
sealed class BlowFunctional : Component
{
    const float DurationBlowAnim = 0.5f;

    /// <summary>The end of the animation, in which the breath is let go.</summary>
    const float ReleaseShare = 0.17f;

    /// <summary>How many candles each blow puts out.</summary>
    static readonly int[] BlowCandlesCount = [2, 4];

    public string startBlowAnimation = "Blow_start";

    readonly BreathSound breath = new();
    Character character = null!;
    RigAnimation blowAnimation = null!;
    bool isActive = true;
    /// <summary>
    /// Counts finished blows and is the index into BlowCandlesCount, whose length therefore sets
    /// the number of rounds.
    /// </summary>
    int currentBlowCount;

    /// <summary>The moment of the animation that is shown while the breath is let go.</summary>
    float? releaseTime;

    /// <summary>
    /// Static, so it outlives this component, and listeners have to take themselves off.
    /// </summary>
    public static event Action? OnAllCandlesIsBlowOut;

    public required BlowProgress BlowProgress { get; set; }

    protected override void Start()
    {
        character = Node.Require<Character>();
        blowAnimation = character.SkeletonAnimation.Data.FindAnimation(startBlowAnimation)!;
        // The bar is measured in seconds of the animation. A duration of 2 gives a maximum of
        // 1.66, and the last 0.34 is kept for the release.
        BlowProgress.Slider.Max = blowAnimation.Duration * (1 - ReleaseShare);
        BlowProgress.OnProgressFillComplete += LetGo;
    }

    protected override void OnDisable()
    {
        BlowProgress.OnProgressFillComplete -= LetGo;
        breath.Release();
    }

    // Late, or the playing track would overwrite the pose.
    protected override void LateUpdate()
    {
        if (isActive && BlowProgress.Slider.Value > 0)
        {
            character.SkeletonAnimation.Pose(blowAnimation, BlowProgress.Slider.Value);
            breath.Hold();
        }
        else
        {
            breath.Release();
        }

        if (releaseTime is { } time)
            character.SkeletonAnimation.Pose(blowAnimation, time);
    }

    void LetGo()
    {
        SoundsController.PlaySound(SoundNames.PrepareBlowingEnd);
        (isActive, releaseTime) = (false, BlowProgress.Slider.Value);
        character.SetAnimation(CharacterState.Blow);
        SoundsController.PlaySound(SoundNames.BlowingOut);
        var end = blowAnimation.Duration;
        // The tween takes twice as long as the stretch it covers, so the release plays at half
        // speed: with a duration of 2, the 0.34 from 1.66 to 2 takes 0.68 seconds.
        Tween.Value(BlowProgress.Slider.Value, end, 2 * ReleaseShare * end, time => releaseTime = time).OnComplete(Blow);
    }

    void Blow()
    {
        releaseTime = null;
        // Joined for this one drop, before it starts, and taken off in EndBlow. Left on, it would
        // count later blows more than once.
        BlowProgress.OnProgressDroppedDown += EndBlow;
        BlowProgress.DropDownFillProgress(DurationBlowAnim);

        var goingOut = BlowCandlesCount[currentBlowCount];
        var lit = CongratsInitialization.Cake.Candles.Candles.Where(candle => candle.FireIsOn).ToList();
        Utils.ShuffleThis(lit);
        foreach (var (index, candle) in lit.Index())
        {
            // The chosen candles get evenly spaced times up to 0.5: 0.25 and 0.5 for two, or
            // 0.125, 0.25, 0.375 and 0.5 for four. The shuffle decides which they are, and if
            // fewer are lit than goingOut, the loop just ends sooner.
            if (index < goingOut)
                candle.CandleFire.OnBlowFire(DurationBlowAnim, DurationBlowAnim * (index + 1) / goingOut);
            else
                candle.CandleFire.OnBlowFire(DurationBlowAnim);
        }
    }

    void EndBlow()
    {
        BlowProgress.OnProgressDroppedDown -= EndBlow;
        currentBlowCount++;
        character.SetAnimation(CharacterState.EndBlow, GoOn);
    }

    void GoOn()
    {
        character.SetAnimation(CharacterState.Idle);
        if (currentBlowCount < BlowCandlesCount.Length)
        {
            // Gives the pose back to the bar, which LetGo had taken away.
            isActive = true;
            BlowProgress.StartBlowProgress();
            return;
        }
        BlowProgress.EndBlowProgress();
        // OnDisable does this again later, which is harmless, as removing an absent handler does
        // nothing.
        BlowProgress.OnProgressFillComplete -= LetGo;
        OnAllCandlesIsBlowOut?.Invoke();
    }
}
