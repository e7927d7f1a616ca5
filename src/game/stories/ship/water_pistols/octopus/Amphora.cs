using Game.Stories.Childrens.Boat.WaterPistols.Sounds;
using Stories.Childrens.Field.Juice;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The amphora on deck: with each filled part the hose pours, and the water in it rises by a part.</summary>
public sealed class Amphora : Component
{
    const float StreamSeconds = 0.4f;

    public required Node water;
    public required CupBoneFollower cupBoneFollower;
    public required OctopusTarget octopusTarget;
    public float timeToFillingPart = 0.5f;

    WaterPistolsSoundManager sounds = null!;
    Vec2 streamScale;
    Sequence? pouring;

    [Quack]
    void Construct(WaterPistolsSoundManager soundManager) => sounds = soundManager;

    /// <summary>Late drops may fill parts past the last; the level stops at the brim.</summary>
    public void Filling(float parts)
    {
        sounds.PlayDrizzle();
        pouring?.Kill();
        water.LocalScale = (streamScale.X, water.LocalScale.Y);
        pouring = new Sequence().SetTarget(this)
            .Append(water.TweenScale(streamScale, StreamSeconds))
            .Append(cupBoneFollower.FillingAnimation(MathF.Min(1, parts / octopusTarget.PartNumbers), timeToFillingPart))
            .AppendCallback(() =>
            {
                sounds.PauseDrizzle();
                water.LocalScale = (streamScale.X, 0);
            });
    }

    protected override void Awake()
    {
        streamScale = water.LocalScale;
        water.LocalScale = (streamScale.X, 0);
    }

    protected override void OnEnable() => octopusTarget.OnSetFillingParts += Filling;

    protected override void OnDisable() => octopusTarget.OnSetFillingParts -= Filling;
}
