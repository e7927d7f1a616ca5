/*
 * Chooses the runner's animation in two ways. Update sets the gait in each frame from the pace and
 * movement state of the RunningCharacter on the same node. While that state is None, or during a
 * jump, it keeps out, so that the animations asked for by method can play to their end. GetItem
 * uses a track of its own and so plays over either.
 */
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.RunningCharacter;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Animates the runner on its node: the gait follows its pace, and all else is asked for.</summary>
public sealed class CharacherAnimation : Component
{
    const string Joy = "run_joy";
    const int CheerTrack = 1;
    const float CheerAlpha = 0.9f;
    const float CheerMix = 0.1f;
    const int HappyMilliseconds = 1000;
    const float WadingBelow = 0.3f;
    const float RunningAbove = 0.6f;

    Character character = null!;
    RunningCharacter running = null!;

    public void Stay() => Idle();
    public void Idle() => character.SetAnimation(CharacterState.Idle);
    public void Walk() => character.SetAnimation(CharacterState.Walk);
    public void Run() => character.SetAnimation(CharacterState.Run);
    public void WalkSwamp() => character.SetAnimation(CharacterState.WalkSwamp);
    public void JumpEnd() => character.SetAnimation(CharacterState.JumpEnd);
    public void Astonishment() => character.SetAnimation(CharacterState.IdleAstonishment);
    public void Clapping() => character.SetAnimation(CharacterState.ClappingLantern, Idle);
    public void Stumbled(Action complete) => character.SetAnimation(CharacterState.CrabStumbled, complete);
    public void Collision(Action complete) => character.SetAnimation(CharacterState.BarrelCollision, complete);

    public void Jump(Action complete) => character.SetAnimation(CharacterState.JumpStart, () =>
    {
        // For the runner this is TakeOff, which launches the body before its first await, so the
        // flying pose starts with the launch.
        complete();
        character.SetAnimation(CharacterState.JumpFly);
    });

    public async void Happy()
    {
        character.SetAnimation(CharacterState.Joy);
        await Clock.Delay(HappyMilliseconds);
        Idle();
    }

    /// <summary>A cheer of the arms and face, over whatever the legs are doing.</summary>
    public void GetItem()
    {
        var cheer = character.SkeletonAnimation.Queue(Joy, loop: false, track: CheerTrack);
        (cheer.Alpha, cheer.Mix) = (CheerAlpha, CheerMix);
        cheer.Completed += () => character.SkeletonAnimation.PlayEmpty(CheerTrack, CheerMix);
    }

    /// <summary>
    /// A mix of 0 cuts the cheer at once, so that none of it shows over a collision.
    /// </summary>
    public void InterruptionGetItem() => character.SkeletonAnimation.PlayEmpty(CheerTrack, 0);

    protected override void Awake() => (character, running) = (Node.Require<Character>(), Node.Require<RunningCharacter>());

    protected override void Update()
    {
        if (running.Jumpings || running.StateMovments == StateMovment.None)
            return;
        // A runner who sets off from 0 walks until the curve reaches 0.6, then runs. Walking and
        // wading both hold it at 0.03, so it takes the movement state to tell a swamp from a bush.
        if (running.AccelerationCurve < WadingBelow && running.StateMovments == StateMovment.WalkSawmp)
            WalkSwamp();
        else if (running.AccelerationCurve < RunningAbove)
            Walk();
        else
            Run();
    }
}
