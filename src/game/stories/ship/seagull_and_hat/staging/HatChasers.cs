using Bunting.Game.Metagame.Maps;
using Game.Stories.Childrens.Boat.SeagullAndHat;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>Readies a child's figure for the story.</summary>
static class HatChasers
{
    /// <summary>How far the raised hand is ahead of the feet.</summary>
    public const float Reach = 1.15f;

    /// <summary>The height of that hand above the deck at the top of the jump.</summary>
    public const float CatchHeight = JumpHeight + 1.8f;

    const float JumpHeight = 1.6f;
    const float HatScale = 1.25f;

    /// <summary>Stretches the landing over the whole way down, so that its squash meets the deck.</summary>
    const float LandingPace = 0.4f;

    public static SeagullAndHatPlayer Equip(Character kid)
    {
        // The jump takes the node right under the hat, so the figure stands an arm's length behind its node.
        kid.SkeletonAnimation.Node.LocalPosition = (-Reach, 0);
        kid.groundType = GroundType.Wood;
        kid.StateController[CharacterState.JumpEnd].timeScale = LandingPace;
        kid.Add(new DepthByHeight());

        var child = kid.Add(new SeagullAndHatPlayer
        {
            character = kid,
            onClickSeagullReactions = [CharacterState.Joy, CharacterState.Joy, CharacterState.Negative, CharacterState.Sadness],
            congratulateBirthdayReactions = [CharacterState.Joy, CharacterState.IdleClappingFootball],
            delayPlayReactions = 2,
            runToHatSettings = new() { fastPercentRunSpeed = 130 },
            takeHatPointOnJump = kid.Node.AddChild("Top of the jump", (0, JumpHeight)),
            hatOnWristPoint = kid.OnBone("Cup"),
            hatOnHeadPoint = kid.OnBone("Hat", turning: true),
            scaleHatInHand = HatScale,
            scaleHatOnHead = HatScale,
        });

        // Height alone would put a jumping child behind the friends.
        child.OnRunToHat += () => kid.Node.Require<SortingGroup>().SortingOrder++;
        child.OnTakeHat += child.hatOnWristPoint.AddParticles(ParticleRecipes.Sparkle).Play;
        child.OnHatOnHead += child.hatOnHeadPoint.AddParticles(ParticleRecipes.Confetti).Play;
        return child;
    }
}
