using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;
using Stories.Childrens.Forest.FindPair;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>The coals, whose colour follows the heat, and the skewers that are laid over them one by one.</summary>
public sealed class Brazier : Component
{
    const float FollowHeatTime = 0.5f;
    const float CoolTime = 3;
    const float GlowTime = 1;
    const float GlowShare = 0.5f;
    const float TurnTime = 1;
    const float PreviewAngle = -90;

    /// <summary>The coals.</summary>
    public required SpriteRenderer goals;
    public Color defaultColor;
    public Color burningColor;
    public required List<Skewer> skewers;
    public required Point previewPosition;
    public required List<Point> skewerPosition;
    public required ParticleEmitter burningParticle;
    public required ParticleEmitter burnParticle;

    BrazierSoundManager soundManager = null!;
    Tween? burning;
    int currentSkewer;
    bool isBurning;

    /// <summary>The skewer to be filled; none once the last has left for the coals.</summary>
    public Node? CurrentSkewerTransform => CurrentSkewer?.Node;

    Skewer? CurrentSkewer => skewers.ElementAtOrDefault(currentSkewer);

    public void SetPersentBurn(float persentBurn) => burning = goals.TweenColor(ColorAt(persentBurn), FollowHeatTime);

    /// <summary>Answers a puff of the fan with sparks, until the coals glow by themselves.</summary>
    public void Burning()
    {
        if (isBurning)
            return;
        burningParticle.Play();
        burning.KillIfValid();
        burning = goals.TweenColor(defaultColor, CoolTime);
        soundManager.PlayCoalHeating();
    }

    public void StartBurningConstantly()
    {
        isBurning = true;
        soundManager.PlayCoalMining();
        burnParticle.Play();
        burning = goals.TweenColor(ColorAt(GlowShare), GlowTime).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void ActivateSkewer(Action? onComplete = null)
    {
        if (CurrentSkewer is not { } skewer)
            return;
        skewer.ActivateMealsPreview();
        skewer.MoveToPointWithRotate(previewPosition.Position, PreviewAngle, Ease.OutCubic, onComplete);
    }

    public void MoveCurrentSkewerToFryingPosition(Action? onComplete = null)
    {
        if (CurrentSkewer is not { } skewer)
            return;
        var place = skewerPosition[currentSkewer++];
        skewer.MoveToPointWithRotate(place.Position, skewer.StartRotation, Ease.OutCubic, onComplete);
    }

    /// <summary>Sends the filled skewer out of the close-up, so that it lies across none that is still to be filled.</summary>
    public void PutCurrentSkewerAside(Vec2 aside, Action? onComplete = null)
    {
        if (CurrentSkewer is not { } skewer)
            return;
        currentSkewer++;
        skewer.MoveToPointWithRotate(aside, skewer.StartRotation, Ease.OutCubic, onComplete);
    }

    /// <summary>Lays every skewer in its place over the coals.</summary>
    public void LaySkewersOnCoals(Action? onComplete = null)
    {
        foreach (var (skewer, place) in skewers.Zip(skewerPosition))
            skewer.MoveToPointWithRotate(place.Position, skewer.StartRotation, Ease.OutCubic, skewer == skewers[^1] ? onComplete : null);
    }

    public void InitMealForMixedSkin() => skewers.ForEach(skewer => skewer.ActivateFriedMeal());

    public void QueueRotateSkewers()
    {
        var turns = new Sequence();
        foreach (var skewer in skewers)
            turns.AppendCallback(skewer.StartRotate).AppendInterval(TurnTime).AppendCallback(skewer.StopRotate);
        turns.SetLoops(Tween.Endless);
    }

    [Quack]
    void Construct(BrazierSoundManager sounds) => soundManager = sounds;

    protected override void OnEnable() => DegreeController.OnPercentDegreeUpdate += SetPersentBurn;

    protected override void OnDisable() => DegreeController.OnPercentDegreeUpdate -= SetPersentBurn;

    Color ColorAt(float heat) => Color.Lerp(defaultColor, burningColor, heat);
}
