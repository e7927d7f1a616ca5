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

    Seagull? watched;
    bool isAtStartPoint;

    public event Action? OnIdleInStartPlayPoint;

    public Character Character => character;
    public float MoveSpeed { get; private set => character.SetMoveSpeed(field = value); }

    public void MoveToStartPlayPoint(Node point, float movingSpeed, MovingType movingType) =>
        character.SetMoveType(movingType).SetMoveSpeed(movingSpeed).MoveTo(point.Position, () =>
        {
            isAtStartPoint = true;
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
        if (isAtStartPoint)
            character.React(Rng.Pick(onClickSeagullReactions), WatchAgain);
    });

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
