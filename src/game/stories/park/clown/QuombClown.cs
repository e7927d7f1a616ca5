namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// The clown on the stage: performs one trick at a time on the rig's second track, dressed in the trick's props over the
/// clown's own skin, with its sounds timed along the animation. Three static events tell the scene how a trick goes.
/// </summary>
public sealed class QuombClown : Component
{
    public const string DefaultClownSkin = "Clown";
    public const string CandySkin = "Candys";
    public const string BalloonFrogSkin = "Balloons/Balloon_Frog";
    public const string BalloonDogSkin = "Balloons/Balloon_Dog";
    public const string BalloonSnailSkin = "Balloons/Balloon_Snail";
    public const string IdleAnimation = "idle";
    const int TrickTrack = 1;

    public List<ParticleEmitter> candyBurstParticles = [];
    public float timeToBurstCandy;
    public float delayToEndFocus = 1;
    public float delayToShowFlower;
    public float delayInflateBalloon;
    public float delayBalloonInHand;
    public float delayGetBallsOnHand;
    public float delayStartBallFocus;
    public float delayCandyFocusStart;
    public float delayCandyFocus;
    public required Character character;

    readonly List<string> balloonsAnimations = [BalloonFrogSkin, BalloonDogSkin, BalloonSnailSkin];

    public static event Action? OnFocusStart;
    public static event Action? OnFocusEnded;
    public static event Action? OnBurstCandies;

    public Character Character => character;
    Rig skeletonAnimation => character.SkeletonAnimation;

    public void PlayFocusAnimation(Focus focus)
    {
        OnFocusStart?.Invoke();
        var entry = skeletonAnimation.Play(focus.AnimationName, loop: false, track: TrickTrack);
        entry.Completed += Complete;
        SwitchSkin(focus.FocusType);
        StartRoutine(focus.FocusType switch
        {
            FocusType.Focus1Flower => Focus1(),
            FocusType.Focus2Balloons => Focus2(),
            FocusType.Focus3Balls => Focus3(),
            FocusType.Focus4Candies => Focus4(),
            FocusType.Focus5 => Nothing(),
            _ => throw new ArgumentOutOfRangeException(nameof(focus), focus.FocusType, "no such trick"),
        });

        void Complete()
        {
            entry.Completed -= Complete;
            Clown_Complete(entry);
        }
    }

    public void SwitchSkin(FocusType focus)
    {
        ResetCharacter();
        SetSkin(focus switch
        {
            FocusType.Focus4Candies => CandySkin,
            FocusType.Focus2Balloons => Rng.Pick(balloonsAnimations),
            _ => null,
        });
    }

    /// <summary>The clown's own skin with the props of one trick over it; the new pictures show in this frame.</summary>
    public void SetSkin(string? skinName) =>
        skeletonAnimation.SetSkin(skinName is null ? [DefaultClownSkin] : [DefaultClownSkin, skinName]);

    public void ResetCharacter() => skeletonAnimation.SetSkin(DefaultClownSkin);

    public void Clown_Complete(TrackEntry entry)
    {
        skeletonAnimation.Play(IdleAnimation, loop: false, track: TrickTrack);
        // The closing joy may have begun under the trick; switching state would drop it unheard, and the panel waits on it.
        if (character.State != CharacterState.Joy)
            character.State = CharacterState.Idle;
        ResetCharacter();
        // Those listening now hear the end, even if the scene's listeners change in the meantime.
        var listeners = OnFocusEnded;
        this.AfterRealSeconds(delayToEndFocus, () => listeners?.Invoke());
    }

    public IEnumerator<Wait> Focus1()
    {
        yield return Wait.Seconds(delayToShowFlower);
        PlayRandomMagic();
    }

    public IEnumerator<Wait> Focus2()
    {
        yield return Wait.Seconds(delayInflateBalloon);
        Play(SoundNames.InflateBalloon);
        yield return Wait.Seconds(delayBalloonInHand);
        Play(SoundNames.BalloonInHand);
        yield return Wait.Seconds(delayBalloonInHand);
        PlayRandomMagic();
    }

    public IEnumerator<Wait> Focus3()
    {
        yield return Wait.Seconds(delayGetBallsOnHand);
        Play(SoundNames.Magic1);
        yield return Wait.Seconds(delayStartBallFocus);
        // Twice over: a clip that has started can no longer be told to repeat.
        var volume = Volume;
        SoundsController.PlaySound(SoundNames.Magic3).SetVolume(volume)
            .OnComplete(() => SoundsController.PlaySound(SoundNames.Magic3).SetVolume(volume));
    }

    public IEnumerator<Wait> Focus4()
    {
        yield return Wait.Seconds(delayCandyFocusStart);
        Play(SoundNames.Magic2);
        yield return Wait.Seconds(delayCandyFocus);
        Play(SoundNames.Magic1);
        yield return Wait.Seconds(delayCandyFocus);
        Play(SoundNames.Magic1);
        yield return Wait.Seconds(timeToBurstCandy * 0.9f);
        OnBurstCandies?.Invoke();
        yield return Wait.Seconds(timeToBurstCandy * 0.1f);
        foreach (var burst in candyBurstParticles)
        {
            burst.Play();
            SoundsController.PlayRandomSound(SoundNames.FireworkExplosion)
                .SetVolume(Rng.Range(0.4f, 0.6f)).SetSpeed(Rng.Range(0.85f, 1.1f));
        }
    }

    static IEnumerator<Wait> Nothing()
    {
        yield break;
    }

    static float Volume => Rng.Range(0.5f, 0.75f);

    static Sound Play(string name) => SoundsController.PlaySound(name).SetVolume(Volume);

    static void PlayRandomMagic() => Play(Rng.Pick(SoundNames.Magic));
}
