using Game.Stories.Childrens.Boat.WaterPistols.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>Every filled part pleases the octopus, a wet face upsets it, and after a moment it is its usual self again.</summary>
public sealed class EmotionManager : Component
{
    public float emotionsDuration = 0.5f;
    public required OctopusRigController octopusRigController;
    public required OctopusTarget octopusTarget;
    public required FaceTarget faceTarget;

    WaterPistolsSoundManager sounds = null!;
    float countTime = 0.5f;

    /// <summary>Rising and diving are states too, and one switched away would leave the octopus up and its dive lost.</summary>
    bool Busy => octopusRigController.State is OctopusState.Show or OctopusState.Hide;

    [Quack]
    void Construct(WaterPistolsSoundManager soundManager) => sounds = soundManager;

    public void Happy(float parts) => Emotions(Rng.Range(0, 2) == 1 ? OctopusState.AnyHappy : OctopusState.Happy);

    public void Sad()
    {
        sounds.PlayTargetMissed();
        Emotions(OctopusState.Sad);
    }

    public void Emotions(OctopusState state)
    {
        if (Busy)
            return;
        countTime = emotionsDuration;
        octopusRigController.SetAnimation(state);
    }

    public void StopEmotions() => countTime = 0;

    protected override void OnEnable()
    {
        octopusTarget.OnSetFillingParts += Happy;
        faceTarget.OnFiling += Sad;
    }

    protected override void OnDisable()
    {
        octopusTarget.OnSetFillingParts -= Happy;
        faceTarget.OnFiling -= Sad;
    }

    protected override void Update()
    {
        countTime -= Clock.DeltaTime;
        if (countTime < 0 && !Busy)
            octopusRigController.SetAnimation(OctopusState.Idle);
    }
}
