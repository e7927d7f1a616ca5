using Bunting.Game.Foundation.Cameras;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;
using Orvane;

namespace Stories.Childrens.Field.Catch_up.Missions;

/// <summary>
/// Picks the catcher, hands out the flags and the icons of those to catch, and shows the child who it will steer: the
/// camera closes in on the catcher, which stands in a light and cheers, before the chase's camera takes it up and the tray
/// of faces comes in.
/// </summary>
public sealed class InitMission : MissionBase
{
    const float PanelSeconds = 1;

    public required List<TargetCharacterVo> allCharacters;
    public required CatchUpCharacterMouseController characterController;
    public required TargetCharactersUIScrollView scrollView;
    public required CatchUpEscapersAI catchUpAI;
    public required CameraClampedFollow cameraCameraClampedFollow;
    public required CatchUpMission catchUpMission;
    public required Panel targetsPanel;
    public required ChaseFraming framing;

    /// <summary>The camera's size close in on the catcher, from the feet to where it looks.</summary>
    public float closeSize = 4.2f;
    public Vec2 closeOffset = (0, 1.4);
    public float closeInSeconds = 1;
    public float delay = 2;
    public float catcherMoveSpeed = 3;
    public float escaperMoveSpeed = 2.5f;
    public float catcherFlagRotateZ = 3;
    public float escaperFlagRotateZ = 2.5f;

    readonly List<CatchUpCharacter> charactersToCatch = [];
    List<TargetCharacterVo> charactersToCatchVo = [];
    CatchUpCharacter? mainCharacter;
    CatchUpSoundManager soundManager = null!;

    [Quack]
    void Construct(CatchUpSoundManager sounds) => soundManager = sounds;

    protected override void Mission()
    {
        mainCharacter ??= Rng.Pick(allCharacters).character;
        mainCharacter.InitFlags(CharacterFollowBones.Cup, catcherFlagRotateZ);
        charactersToCatchVo = [.. allCharacters.Where(entry => entry.character != mainCharacter)];
        foreach (var runaway in charactersToCatchVo.Select(entry => entry.character))
        {
            charactersToCatch.Add(runaway);
            catchUpAI.AddCharacterToCatch(runaway);
            runaway.InitFlags(CharacterFollowBones.Cake, escaperFlagRotateZ);
        }
        catchUpAI.SetCatcher(mainCharacter);

        foreach (var entry in charactersToCatchVo)
        {
            var icon = scrollView.InitTarget(entry.characterIcon);
            entry.character.OnCatch += () => OnCaught(entry, icon);
        }

        mainCharacter.EnableAllFlags();
        mainCharacter.Character.SetMoveSpeed(catcherMoveSpeed).SetMoveType(MovingType.RunCup);
        foreach (var runaway in charactersToCatch)
            runaway.Character.SetMoveSpeed(escaperMoveSpeed).SetMoveType(MovingType.Run);

        characterController.SetPlayer(mainCharacter);
        catchUpMission.CharactersToCatch = charactersToCatch;

        var catcher = mainCharacter;
        catcher.spotlight.SetActive(true);
        catcher.Character.React(CharacterState.Joy);
        var camera = cameraCameraClampedFollow.mainCamera;
        var close = catcher.Node.Position + closeOffset;
        var everybody = allCharacters.Select(entry => entry.character.Character.SkeletonAnimation.Bounds);
        var size = Framing.SizeThatFrames(close, closeSize, camera.Aspect, everybody);
        new Sequence()
            .Append(camera.TweenSize(size, closeInSeconds))
            .Join(camera.Node.TweenMove(close, closeInSeconds))
            .AppendInterval(delay)
            .AppendCallback(() =>
            {
                framing.catcher = catcher;
                cameraCameraClampedFollow.SetTarget(catcher.Node);
                targetsPanel.Show(PanelSeconds);
                End();
            })
            .SetTarget(Node);
    }

    /// <summary>The catcher cheers, the caught child droops with its flag, and its icon turns and gets its tick.</summary>
    void OnCaught(TargetCharacterVo entry, TargetCharacterUiElement icon)
    {
        var catcher = mainCharacter!;
        catcher.BlockMove();
        catcher.HappyAnimation(() =>
        {
            entry.character.EnableFlagAndSadness();
            icon.AnimateChangeSprite(entry.doneCharacterIcon).OnComplete(() =>
            {
                soundManager.PlayCheckMarkAppearance();
                icon.EnableCheckmark().OnComplete(catcher.UnBlockMove);
            });
        });
    }
}
