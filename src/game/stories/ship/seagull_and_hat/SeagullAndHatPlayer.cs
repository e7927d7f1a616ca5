using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>A child who chases the seagull, watches it and cheers. The catch is in the other half of this class.</summary>
public sealed partial class SeagullAndHatPlayer : Component
{
    const float LongestReactionDelay = 0.6f;

    public required Character character;
    public required List<CharacterState> onClickSeagullReactions;
    public required List<CharacterState> congratulateBirthdayReactions;

    /// <summary>The longest pause before each congratulation.</summary>
    public float delayPlayReactions = 3;

    public RunToHatSettings runToHatSettings = new();

    /// <summary>How far a friend strays from its place to follow the seagull; the birthday child keeps its place for the catch.</summary>
    public float followReach;

    /// <summary>Where a following friend's node may go, so that its figure stays whole in the view.</summary>
    public (float Left, float Right) followWithin = (float.MinValue, float.MaxValue);

    Seagull? watched;
    bool isAtStartPoint;
    Vec2 place;

    public event Action? OnIdleInStartPlayPoint;

    public Character Character => character;
    public float MoveSpeed { get; private set => character.SetMoveSpeed(field = value); }

    public void MoveToStartPlayPoint(Node point, float movingSpeed, MovingType movingType) =>
        character.SetMoveType(movingType).SetMoveSpeed(movingSpeed).MoveTo(point.Position, () =>
        {
            (isAtStartPoint, place) = (true, Node.Position);
            character.SetAnimation(CharacterState.IdleAstonishment);
            OnIdleInStartPlayPoint?.Invoke();
            watched = Initialization.SeagullWithAHat;
            watched.OnClickOnSeagull += ReactToTap;
            PlayMission.OnSeagullInLastPositions += StopReacting;
        });

    /// <summary>Follows a little slower than the birthday child, and hurries once the hat is caught.</summary>
    public void RunToCongratsPoint(Node point, SeagullAndHatPlayer birthday)
    {
        isAtStartPoint = false;
        birthday.OnTakeHat += Hurry;
        Run(-runToHatSettings.standardPercentRunSpeed);

        void Hurry()
        {
            character.StopMoving();
            Run(runToHatSettings.fastPercentRunSpeed);
        }

        void Run(float percentFaster)
        {
            MoveSpeed = birthday.MoveSpeed * (1 + percentFaster / 100);
            character.MoveTo(point.Position, Arrive);
        }

        void Arrive()
        {
            birthday.OnTakeHat -= Hurry;
            character.LookAt(birthday.Node.Position).React(CharacterState.Joy);
        }
    }

    /// <summary>Goes on until the scene ends.</summary>
    public void CongratulateBirthday() =>
        this.AfterRealSeconds(Rng.Range(0, delayPlayReactions), () =>
            character.React(Rng.Pick(congratulateBirthdayReactions), CongratulateBirthday));

    protected override void OnDisable() => StopReacting();

    // A reaction that is late, or whose end is heard on a later visit to its state, must not break into the run or the catch.
    void ReactToTap() => this.AfterRealSeconds(Rng.Range(0, LongestReactionDelay), () =>
    {
        if (!isAtStartPoint)
            return;
        if (followReach <= 0 || watched == null)
        {
            React();
            return;
        }

        // A step or two after the bird, never far from its own place, so that the crowd keeps its shape.
        var lean = Mathx.Clamp(watched.Node.X - place.X, -followReach, followReach);
        var x = Mathx.Clamp(place.X + lean, followWithin.Left, followWithin.Right);
        character.SetMoveType(MovingType.Walk).MoveTo(place.WithX(x), () =>
        {
            if (isAtStartPoint)
                React();
        });
    });

    void React() => character.React(Rng.Pick(onClickSeagullReactions), WatchAgain);

    void WatchAgain()
    {
        if (isAtStartPoint)
            character.SetAnimation(CharacterState.IdleAstonishment);
    }

    void StopReacting()
    {
        watched?.OnClickOnSeagull -= ReactToTap;
        PlayMission.OnSeagullInLastPositions -= StopReacting;
    }
}
