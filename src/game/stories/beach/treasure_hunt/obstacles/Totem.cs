using static Characters.CharacterSkinController;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>A carved post with one of two faces, which stops the runner on the spot.</summary>
public sealed class Totem : SolidObstacle
{
    public override ObstacleType Obstacle => ObstacleType.Totem;

    public override void Restoration()
    {
        base.Restoration();
        PickFace();
    }

    protected override void Start() => PickFace();

    protected override void EntityStart(RunningCharacter runner)
    {
        base.EntityStart(runner);
        Figure.SetAnimation(CharacterState.Impact, () => GiveWay(StandingOrder));
    }

    void PickFace() => Figure.SetBodySkin(Rng.Chance(0.5f) ? CharacterBodySkin.Mask_0 : CharacterBodySkin.Mask_1);
}
