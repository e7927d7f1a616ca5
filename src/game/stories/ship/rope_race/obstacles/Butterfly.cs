namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>A butterfly resting on a rope, which flutters off along its path when a climber bumps into it.</summary>
public sealed class Butterfly : Obstacle
{
    public float flyTime = 1.4f;

    /// <summary>The most it leans either way as it rests, in degrees.</summary>
    public float statRotation = 25;

    public required Node butterfly;
    public required Character character;
    public required Rig skeletonAnimation;
    public List<Node> flightPoints = [];

    readonly List<string> bodySkins = [];
    Vec2 startScale;
    int side;

    public void Initializing()
    {
        butterfly.LocalAngle = Rng.Range(-statRotation, statRotation);
        side = RandomStartSide();
    }

    public void GetAllSkins() => bodySkins.AddRange(skeletonAnimation.Data.Skins.Select(skin => skin.Name));

    public void SetRandomSkin()
    {
        if (bodySkins.Count > 0)
            skeletonAnimation.SetSkin(bodySkins[Rng.Range(0, bodySkins.Count)]);
    }

    public override void InteractionObstacle()
    {
        onCanMove = false;
        boxCollider.Enabled = false;
        After(overcomingObstaclesTime * 0.5f, FlyAway);
    }

    /// <summary>Back in the pool at its own size, so that it rests the same size and way round next time.</summary>
    public void StopMove()
    {
        butterfly.LocalScale = startScale;
        butterfly.LocalPosition = Vec2.Zero;
        character.SetAnimation(CharacterState.Idle);
        Push();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initializing();
        boxCollider.Enabled = true;
        onCanMove = true;
    }

    protected override void Start()
    {
        GetAllSkins();
        SetRandomSkin();
    }

    void FlyAway()
    {
        character.SetAnimation(CharacterState.Run);
        startScale = butterfly.LocalScale;
        butterfly.TweenScale(startScale * 1.25f, flyTime * 0.1f);
        butterfly.TweenLocalRotate(side * -90, flyTime * 0.5f);
        butterfly.TweenPath(flightPoints.Select(point => point.Position), flyTime, PathType.CatmullRom)
            .SetEase(Ease.OutSine).OnComplete(StopMove);
        onCanMove = true;
    }
}
