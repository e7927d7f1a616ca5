using Bunting.Game.Stories.Shared;
using Game.Scripts.Additions.StartCountdown;

namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>
/// A climber's figure: it hangs beside the rope with its paws on it, and shows how the climb goes, the springs across to
/// the next rope, what stops it on the rope and, at the end, the flight to the podium.
/// </summary>
public sealed class CharacterAnimation : Component
{
    /// <summary>How far the figure's paws reach ahead of its feet, at its own size: the rope runs through them.</summary>
    public const float Reach = 1.1f;

    public required Character character;

    /// <summary>Seconds of the flight to the podium.</summary>
    public float flightToFinish = 1;

    /// <summary>Which way the figure faces on its rope.</summary>
    public Direction currentDirection = Direction.Right;

    Node ropeCharacterTransform = null!;
    Tween? jump;
    bool onClimbing = true;
    bool onStun;
    bool onFinished;

    public Names CharacterName => character.Name;
    public bool IsClimbing => onClimbing && !onStun;

    public void IdleClimbing() => Climb(CharacterState.IdleRope);

    public void StrenuousClimbing() => Climb(CharacterState.ClimbingRope);

    public void HappyClimbing() => Climb(CharacterState.HappyClimbingRope);

    public void SadClimbing() => Climb(CharacterState.SadClimbingRope);

    /// <summary>
    /// Springs across to a rope. What stops the climber before it has left lets it go across at once, since the state of
    /// the obstacle cuts the spring short.
    /// </summary>
    public void ClimbingJump(float pos, float jumpTime, Direction direction)
    {
        onClimbing = false;
        jump?.Kill();
        jump = null;
        character.SetAnimation(CharacterState.StarClimbingFly, () =>
        {
            if (onFinished)
                return;
            character.SetAnimation(CharacterState.ClimbingFly);
            Face(direction);
            jump?.Kill();
            jump = Tween.To(ropeCharacterTransform, () => ropeCharacterTransform.LocalPosition.X,
                x => ropeCharacterTransform.LocalPosition = ropeCharacterTransform.LocalPosition.WithX(x), pos, jumpTime);
            jump.OnComplete(Landed);
        });
    }

    public void Obstacle(CharacterState characterState, float obstacleTime)
    {
        if (onFinished)
            return;
        onStun = true;
        character.SetAnimation(characterState);
        this.AfterRealSeconds(obstacleTime, () =>
        {
            onClimbing = true;
            onStun = false;
            if (!onFinished)
                StrenuousClimbing();
        });
    }

    public void EmotionsOnClimbing(float difference, int racePosition)
    {
        if (onFinished)
            return;
        if (difference <= RaceController.CloseGap)
            StrenuousClimbing();
        else if (racePosition == 1)
            HappyClimbing();
        else if (racePosition == 2)
            SadClimbing();
    }

    /// <summary>Flies the climber to its place on the podium, where the winner cheers and the others are sad.</summary>
    public void FinishRace(int racePosition, Vec2 position)
    {
        onFinished = true;
        onClimbing = false;
        onStun = true;
        character.SetAnimation(CharacterState.ClimbingFly);
        Node.LocalPosition = Vec2.Zero;
        jump?.Kill();
        character.Node.KillTweens();
        ropeCharacterTransform.KillTweens();
        character.SetDirection(racePosition == 0 ? Direction.Left : Direction.Right);
        ropeCharacterTransform.TweenMove(position, flightToFinish).OnComplete(() =>
            character.React(racePosition == 0 ? CharacterState.Joy : CharacterState.Sadness));
    }

    /// <summary>Turns the figure round to hang on the other side of its rope.</summary>
    public void FlipPosition()
    {
        currentDirection = currentDirection == Direction.Left ? Direction.Right : Direction.Left;
        Face(currentDirection);
    }

    protected override void OnEnable()
    {
        ropeCharacterTransform = Node.Parent!;
        StartCountdown.OnEndCount += StrenuousClimbing;
    }

    protected override void OnDisable() => StartCountdown.OnEndCount -= StrenuousClimbing;

    protected override void Start()
    {
        Face(currentDirection);
        IdleClimbing();
    }

    void Climb(CharacterState state)
    {
        if (IsClimbing)
            character.SetAnimation(state);
    }

    void Landed()
    {
        jump = null;
        Face(currentDirection);
        if (onStun || onFinished)
            return;
        character.SetAnimation(CharacterState.EndClimbingFly, () =>
        {
            if (onStun || onFinished)
                return;
            onClimbing = true;
            StrenuousClimbing();
        });
    }

    // The paws stay on the rope whichever way the figure faces.
    void Face(Direction direction)
    {
        character.SetDirection(direction);
        Node.LocalPosition = Node.LocalPosition.WithX(-(int)direction * Reach * Node.LocalScale.Y);
    }
}
