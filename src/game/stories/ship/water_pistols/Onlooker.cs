using Bunting.Game.Stories.Shared;
using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Game.Stories.Childrens.Boat.WaterPistols;

/// <summary>The birthday child beside the pistol, who cheers each wished-for star and each part of the jug filled.</summary>
public sealed class Onlooker : Spectator
{
    public required OctopusTarget target;
    public required StarTaskManager tasks;

    protected override void OnEnable()
    {
        target.OnSetFillingParts += CheerPart;
        tasks.OnScored += CheerStar;
    }

    protected override void OnDisable()
    {
        target.OnSetFillingParts -= CheerPart;
        tasks.OnScored -= CheerStar;
    }

    void CheerStar(bool wished) => Hold(wished ? CharacterState.Joy : CharacterState.Negative);

    void CheerPart(float parts)
    {
        if (parts % OctopusController.PartsPerDive == 0)
            Hold(CharacterState.Joy);
    }
}
