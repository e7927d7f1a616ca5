/*
 * Plays the launch as a chain of callbacks, each step starting the next when it is done. Mission
 * sets the drone and the child in place and has the narrator speak, TakeOff brings out the remote,
 * Launch moves the drone along the curve, and InTheDark ends the mission once the fade reports
 * back. The sheet is left closed at that point, and QuadcopterMission opens it again.
 */
using Bunting.Game.Foundation.Curves;
using Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;
using Stories.Childrens.Forest.FindPair;

namespace Stories.Children.Field.Quadcopter;

/// <summary>The birthday child takes out the remote and sends the drone up off its pad, and the screen goes dark.</summary>
public sealed class CatSceneMission : MissionBase
{
    public required List<Character> characters;
    public required Quadcopter quadcopter;
    public required BezierCurve bezierCurve;
    public required Blocker fade;

    /// <summary>Shares of the launch path a second.</summary>
    public float quadcopterSpeed = 0.5f;

    /// <summary>The drone's scale for the flight, and on its pad beside the child.</summary>
    public Vec2 startSize = Vec2.One;
    public Vec2 targetSize = Vec2.One;
    public required Point spawnPosition;
    public required Point quadcopterPosition;

    QuadcopterSoundManager soundManager = null!;
    QuadcopterDictorManager dictorManager = null!;
    Character character = null!;
    Tween? moveTween;

    [Quack]
    void Construct(BirthdayFamily family, QuadcopterSoundManager sounds, QuadcopterDictorManager narrator)
    {
        (soundManager, dictorManager) = (sounds, narrator);
        character = family.ChildAmong(characters);
    }

    /// <summary>
    /// A tween left running would go on moving the drone and then start the fade.
    /// </summary>
    protected override void OnDisable() => moveTween.KillIfValid();

    protected override void Mission()
    {
        quadcopter.SetPosition(quadcopterPosition.Position);
        quadcopter.Node.LocalScale = targetSize;
        character.Node.Position = spawnPosition.Position;
        character.Node.SetActive(true);
        character.SetDirection(Direction.Right).SetSkin(CharacterSkinController.CharacterAdditionalSkin.RemoteControl);
        dictorManager.PlayLetsRunQuadcopter(TakeOff);
    }

    void TakeOff()
    {
        soundManager.PlayQuadcopterSpeedDefault();
        character.TakeRemote(Launch);
    }

    void Launch()
    {
        soundManager.PlayQuadcopterSpeedUp();
        moveTween.KillIfValid();
        var progress = 0f;
        // The tween is speed-based, so 0.5 is a rate: going from 0 to 1 takes 2 seconds.
        moveTween = Tween.To(this, () => progress, FlyTo, 1, quadcopterSpeed)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .OnComplete(() => fade.Fade(InTheDark));

        // Each share is written back to progress, which the tween's getter reads.
        void FlyTo(float share) => quadcopter.SetPosition(bezierCurve.GetPointAt(progress = share));
    }

    void InTheDark()
    {
        soundManager.PauseQuadcopterSpeedUp();
        // The scale changes only after the fade, so the jump from pad size to flight size is not
        // seen.
        quadcopter.Node.LocalScale = startSize;
        End();
    }
}
