/*
 * Prepares the father with the ring that fits the chosen lantern and sends him to his point while
 * the camera pulls back. Ready then opens the lantern to a tap, and from there two paths run:
 * Light has the father light the lantern and passes End to him, while Cheer answers the lantern's
 * signal that its light is on with the child's joy.
 */
using Bunting.Game.Stories.Shared.Cameras;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;

/// <summary>The father walks up; at the child's tap he sets a candle into the lantern and lights it.</summary>
public sealed class TurnLightMission : MissionBase
{
    const float FatherSpeed = 3.3f;

    public required CongratsActionCamera congratsActionCamera;
    public required Node parentPoint;
    public float duration = 3;
    public float percent = 50;
    public Vec2 offset;

    LanternsManager lanternsManager = null!;
    CharactersManager charactersManager = null!;

    public event Action? OnStartTurnLight;

    [Quack]
    void Construct(LanternsManager lanterns, CharactersManager characters) =>
        (lanternsManager, charactersManager) = (lanterns, characters);

    protected override void Mission()
    {
        var lantern = lanternsManager.SelectLantern!;
        charactersManager.BirthdayCharacter.StartWaitLaunchLantern();
        // The ID picks the ring's picture, and the size comes from the world scale of the
        // lantern's own cover, since the two rings hang under different parents.
        charactersManager.LanternParent.LanternBottomCover.SetBottomCover(lantern.ID, lantern.BottomCover.WorldScale);
        charactersManager.LanternParent.Character.SetMoveSpeed(FatherSpeed).MoveTo(parentPoint.Position, lookAtTarget: true);
        // The camera's arrival calls Ready, not the father's, so duration also sets how soon the
        // lantern can be tapped.
        congratsActionCamera.ZoomToPoint(congratsActionCamera.FurtherBy(percent), duration,
            lanternsManager.BirthdayLanternHolder.Node.Position + offset, Ready);
    }

    void Ready()
    {
        var lantern = lanternsManager.SelectLantern!;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb53);
        lantern.IsClickable = true;
        OnStartTurnLight?.Invoke();
        lantern.OnClick += Light;
        lantern.OnLanternLightTurnOn += Cheer;
    }

    void Light()
    {
        var lantern = lanternsManager.SelectLantern!;
        // One tap is enough: a second would send the father to light the lantern again.
        lantern.OnClick -= Light;
        charactersManager.LanternParent.TurnLightOnLantern(lantern, lantern.AllowBottomCover, End);
    }

    void Cheer()
    {
        lanternsManager.SelectLantern!.OnLanternLightTurnOn -= Cheer;
        var child = charactersManager.BirthdayCharacter;
        // The child is handed its waiting pose as the callback, to return to after the cheer.
        child.ReactionOnLightTurnOn(child.StartWaitLaunchLantern);
    }
}
