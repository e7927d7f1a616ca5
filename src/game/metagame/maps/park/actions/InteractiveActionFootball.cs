/*
 * Juggles a ball that is part of the figure's skin while the ball on the grass is hidden. The
 * first run kicks off with BallStart; a later run that finds the figure in BallCycle lets the ball
 * drop with BallEnd and then kicks off anew. The kick sounds run on a timer of their own beside
 * the animations.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using static Characters.CharacterSkinController;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;

/// <summary>Flicks the ball up and keeps it in the air. The figure has a ball of its own for that.</summary>
public sealed class InteractiveActionFootball : InteractiveActionBase
{
    const float DelayOfFirstKick = 1.4f;
    const float TimeBetweenKicks = 0.5f;
    const float DelayOfLastKick = 0.8f;

    FieldMapSoundManager soundManager = null!;
    Ball? ball;
    Routine? kickSound;

    public InteractiveActionFootball() => actionName = InteractActionName.Football;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        // The sound timer outlives the run that began it, so it is stopped before a new one can
        // overlap it.
        kickSound?.Stop();
        ball = Prop<Ball>(objectsOnPlace);
        Person.SetSkin(CharacterAdditionalSkin.Ball);
        if (Person.State == CharacterState.BallCycle)
            LetItDrop();
        else
            Kick();
    }

    public override void StopLogic()
    {
        Person.ResetBaseBodySkin();
        ball?.EnableDisableBall(true);
    }

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;

    void Kick()
    {
        ball?.EnableDisableBall(false);
        Play(CharacterState.BallStart, ActionComplete);
        kickSound = After(DelayOfFirstKick, SoundKick);
    }

    /// <summary>
    /// Schedules itself again each time, giving sounds at 1.4, 1.9, 2.4 seconds and so on, until
    /// the routine is stopped by StartLogic or Interrupt.
    /// </summary>
    void SoundKick()
    {
        soundManager.PlayBallKick();
        kickSound = After(TimeBetweenKicks, SoundKick);
    }

    void LetItDrop()
    {
        After(DelayOfLastKick, soundManager.PlayBallKick);
        Play(CharacterState.BallEnd, Kick);
    }
}
