namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Readies a child's figure for the track.</summary>
static class Runners
{
    const float ChildScale = 0.85f;

    /// <summary>Only the legs meet things, so that the head passes in front of the lane behind.</summary>
    public static RunningCharacter Equip(Character kid)
    {
        kid.SkeletonAnimation.Scaled(ChildScale);
        return kid.Touchable(size: (0.6, 0.8), offset: (0, 0.4)).Add(new RunningCharacter
        {
            rb = kid.Add(new Body { Freeze = Freeze.Y | Freeze.Rotation }),
            character = kid,
            characherAnimation = kid.Add(new CharacherAnimation()),
            centerMassTest = kid.Node.AddChild("Probe", at: (0, 0.25)),
        });
    }
}
