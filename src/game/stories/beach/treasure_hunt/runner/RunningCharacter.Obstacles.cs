/*
 * Turns an obstacle's hit into a collision, a stumble or a slow walk. ObstacleHit locks the
 * controls first; the end of the animation, SlowDownEnd or the landing then calls
 * RestorationMovement to unlock them. While the obstacle flag is set, SlowDownEnd and EndJumping
 * leave the run alone, since the collision or stumble will resume it.
 */
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Obstacles;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

public sealed partial class RunningCharacter
{
    const float BarrelKnockBack = -2;
    const float KnockBackTime = 0.5f;
    const float StumbleLength = 3.5f;
    const float StumbleTime = 0.8f;

    /// <summary>A collision or a stumble is being played, and it is for that to resume the run.</summary>
    bool obstacle;

    /// <summary>
    /// Keeps OnWalkToSwamp(true) to one call per wade, though the stay trigger may repeat the hit.
    /// </summary>
    bool walkToSwamp;
    /// <summary>
    /// Remembers a hit in mid-air, so that the splash comes with the first swamp hit on the ground.
    /// </summary>
    bool useParticle;

    public static event Action? OnJumpToSwamp;
    public static event Action<bool>? OnWalkToSwamp;

    public void ObstacleHit(ObstacleType type)
    {
        characherAnimation.InterruptionGetItem();
        ControlLock(false);
        LockJump();
        switch (type)
        {
            case ObstacleType.Barrel:
                Collide(BarrelKnockBack);
                break;
            case ObstacleType.Totem:
                Collide(0);
                break;
            case ObstacleType.Bush or ObstacleType.Swamp:
                SlowDownStart(type);
                break;
            // In mid-air the hit only locks the controls, and the landing unlocks them.
            case ObstacleType.Crab or ObstacleType.Branch when !Jumpings:
                Stumble();
                break;
        }
    }

    public void SlowDownEnd()
    {
        if (Jumpings)
            return;
        walkToSwamp = false;
        OnWalkToSwamp?.Invoke(false);
        if (!obstacle)
            RestorationMovement();
    }

    void Halt()
    {
        Stay();
        (obstacle, jumpEnd) = (true, false);
    }

    void Collide(float knockBack)
    {
        // Halt must set obstacle before EndJumping, which would otherwise resume the run and snap
        // the runner to its lane ahead of the tween.
        Halt();
        if (Jumpings)
            EndJumping();
        // A barrel met at X 10 throws the runner back to 8; a totem leaves X as it is. RoadY
        // brings down a runner hit in mid-air.
        Node.TweenMove((Node.X + knockBack, RoadY), KnockBackTime).OnComplete(() => (obstacle, rb.Velocity) = (false, Vec2.Zero));
        characherAnimation.Collision(RestorationMovement);
    }

    void Stumble()
    {
        Halt();
        Node.TweenMoveX(Node.X + StumbleLength, StumbleTime);
        characherAnimation.Stumbled(() =>
        {
            obstacle = false;
            RestorationMovement();
        });
    }

    void SlowDownStart(ObstacleType type)
    {
        useParticle |= Jumpings;
        if (Jumpings || obstacle)
            return;
        stateMovment = type == ObstacleType.Swamp ? StateMovment.WalkSawmp : StateMovment.Walk;
        if (type != ObstacleType.Swamp)
            return;

        if (useParticle)
            OnJumpToSwamp?.Invoke();
        if (!walkToSwamp)
            OnWalkToSwamp?.Invoke(true);
        (useParticle, walkToSwamp) = (false, true);
    }
}
