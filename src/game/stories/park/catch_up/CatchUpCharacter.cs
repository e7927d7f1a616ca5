using Game.Scripts.Additions.Utils;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>A child on the field who runs where it is sent, by the walkable ground, and can be caught.</summary>
public sealed class CatchUpCharacter : Component
{
    public required NavAgent navMeshAgent;
    public required Character character;
    public List<Flag> flags = [];

    /// <summary>The light on the lawn under the child that the player steers.</summary>
    public required Node spotlight;

    /// <summary>A point nearer than this is where the child stands already.</summary>
    public float minMoveDistance = 0.5f;

    bool isCanMove = true;

    public static event Action<CatchUpCharacter>? OnCharacterCatch;

    public event Action? OnCatch;

    public bool IsCatch { get; private set; }

    public Character Character => character;

    public NavAgent NavMeshAgent => navMeshAgent;

    public void MoveTo(Vec2 position)
    {
        if (!isCanMove || Vec2.Distance(position, Node.Position) <= minMoveDistance)
            return;
        character.MovePath(navMeshAgent.PathTo(position));

        // Flags fly behind the runner.
        var trailing = position.X > Node.X ? Direction.Left : Direction.Right;
        foreach (var flag in flags)
            flag.SetDirection(trailing);
    }

    public void BlockMove()
    {
        isCanMove = false;
        character.StopMoving();
    }

    public void UnBlockMove() => isCanMove = true;

    public void GetCaught()
    {
        OnCatch?.Invoke();
        OnCharacterCatch?.Invoke(this);
        character.StopMoving();
        character.SetAnimation(CharacterState.IdleAstonishment);
        IsCatch = true;
    }

    public void HappyAnimation(Action callback) => character.SetAnimation(CharacterState.Joy, callback);

    public void EnableFlagAndSadness()
    {
        character.SetAnimation(CharacterState.Sadness);
        EnableFlag();
    }

    /// <summary>Shows the first flag, turned the way the child faces.</summary>
    public void EnableFlag()
    {
        if (flags is not [var first, ..])
            return;
        first.SetDirection(character.Direction);
        first.Enable();
    }

    public void EnableAllFlags()
    {
        foreach (var flag in flags)
        {
            flag.SetDirection(character.Direction);
            flag.Enable();
        }
    }

    public void InitFlags(CharacterFollowBones bone, float rotationZ)
    {
        foreach (var flag in flags)
            flag.StartFollowing(character.SkeletonAnimation, bone);
        flags.FirstOrDefault()?.SetRotateZ(rotationZ);
    }

    /// <summary>Every flag starts out hidden in the leading hand.</summary>
    public void InitFlag() => InitFlags(CharacterFollowBones.Cup, 0);

    protected override void Start()
    {
        InitFlag();
        foreach (var flag in flags)
            flag.Disable();
    }
}
