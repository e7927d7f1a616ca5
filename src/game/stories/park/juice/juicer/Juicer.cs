/*
 * Plays the making of one cup of juice as a single timed sequence, with its sounds hung on the
 * steps. DoJuice takes a bunch and a cup, colours both cup and stream from the bunch, and reports
 * through OnJuiceComplete. IsWorking is true from the call until just before that event, and
 * callers check it before they send another bunch.
 */
using Stories.Childrens.Beach.Cocktails;

namespace Stories.Childrens.Field.Juice;

/// <summary>Sucks a bunch in, shakes, and pours its juice into a cup.</summary>
public sealed class Juicer : Component
{
    const float ShakeStrength = 0.1f;
    const float FlowSeconds = 0.2f;
    const float TailSeconds = 0.3f;
    const float ShrinkSeconds = 0.2f;
    const float SquashedHeight = 0.79f;

    public required Node suckInPosition;
    public required JuiceFlow juiceFlow;
    public float suckTime = 2;
    public Ease suckEase = Ease.InQuart;
    public float mixTime = 0.2f;
    public int mixLoops = 8;
    public float pouringTime = 1.5f;
    public float greensScale = 0.5f;

    readonly JuicerSounds sounds = new();
    Sequence? doJuiceSequence;

    public event Action? OnJuiceComplete;

    public Node SuckInPosition => suckInPosition;

    public bool IsWorking { get; private set; }

    /// <summary>Squashes the juicer down and up again, as if it pressed, for as many times as it mixes.</summary>
    public Tween YScaleAnimation() => Node.TweenScaleY(SquashedHeight, mixTime).SetLoops(mixLoops, LoopType.Yoyo);

    public void DoJuice(Greens greens, JuiceCup cup)
    {
        IsWorking = true;
        cup.FillProgress = 0;
        cup.SetJuiceColor(greens.JuiceColor);
        // Runs beside the sequence, so the bunch is already small early on its way in.
        greens.Node.TweenScale(greensScale, ShrinkSeconds);
        juiceFlow.Setup();
        juiceFlow.SetColor(greens.JuiceColor);

        doJuiceSequence.KillIfValid();
        var sequence = doJuiceSequence = new Sequence();
        sequence.Append(greens.Node.TweenMove(Node.Position, suckTime).SetEase(suckEase));
        // Called at once rather than from a step, so the motor is heard while the bunch is sucked
        // in and until the shake ends.
        sounds.StartWorking();
        sequence.Append(Node.TweenShakePosition(mixTime, ShakeStrength, 10, 90, fadeOut: true)
            .SetEase(Ease.Linear).OnComplete(sounds.StopWorking));
        sequence.Append(juiceFlow.FlowOut(FlowSeconds).OnComplete(sounds.StartPouringJuice));
        sequence.Append(cup.FillingAnimation(1, pouringTime));
        // Has to come after the appends, since it counts back from their total. With the defaults
        // that is 2 + 0.2 + 0.2 + 1.5 = 3.9 s, so the stream starts to end at 3.6 s and is gone
        // just as the cup is full.
        sequence.Insert(sequence.Seconds - TailSeconds, juiceFlow.FinishFlowOut(TailSeconds).OnComplete(sounds.StopPouringJuice));
        sequence.SetTarget(Node).OnComplete(() =>
        {
            cup.FinishFilling();
            // Cleared before the event, so that a handler finds the juicer free.
            IsWorking = false;
            OnJuiceComplete?.Invoke();
        });
    }
}

/// <summary>The juicer's two sounds: the motor while it shakes, and the pouring.</summary>
public sealed class JuicerSounds
{
    Sound? workSound;
    Sound? pouringSound;

    public void StartWorking() => workSound = SoundsController.PlaySound(SoundNames.JuicerWorking);

    public void StopWorking() => workSound?.Release();

    public void StartPouringJuice() => pouringSound = SoundsController.PlaySound(SoundNames.JuiceFlowSound);

    public void StopPouringJuice() => pouringSound?.Release();
}
