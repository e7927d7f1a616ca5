namespace Stories.Childrens.Field.Juice;

/// <summary>One plant of a bed, or one fruit of a bunch: pictures of its stages, which add up as it grows.</summary>
public sealed class Green : Component
{
    public Node? fetusesHolder;
    public ParticleEmitter? successParticles;
    public SpriteRenderer? finalSprite;

    List<GreensFetus> fetuses = [];

    /// <summary>The picture that shows the ripe plant.</summary>
    public SpriteRenderer SpriteRenderer => finalSprite ?? fetuses[^1].Sprite;

    public IReadOnlyList<GreensFetus> Fetuses => fetuses;

    public void ApplyGrowParameters(GrowParameters newParameters, float animationTime)
    {
        if (newParameters.stage < fetuses.Count)
            fetuses[newParameters.stage].Grow(newParameters.scale, animationTime);
    }

    public void PlayParticles(float delay)
    {
        if (successParticles != null)
            this.AfterRealSeconds(delay, successParticles.Play);
    }

    protected override void Awake()
    {
        if (fetusesHolder != null)
            fetuses = [.. fetusesHolder.GetAllInChildren<GreensFetus>(includeInactive: true).OrderBy(fetus => fetus.Stage)];
    }
}

/// <summary>The picture of one stage of a plant, which grows in from nothing.</summary>
public sealed class GreensFetus : Component
{
    public int stage;

    public int Stage => stage;

    public SpriteRenderer Sprite { get; private set; } = null!;

    public void Grow(float targetSize, float time)
    {
        if (time <= 0)
            Node.LocalScale = (targetSize, targetSize);
        else
            Node.TweenScale(targetSize, time).SetEase(Ease.InOutBounce);
    }

    protected override void Awake()
    {
        Sprite = Node.Get<SpriteRenderer>()!;
        Node.LocalScale = Vec2.Zero;
    }
}

/// <summary>How far one stage grows, up to how much water.</summary>
public sealed record GrowParameters(int stage, float scale = 1, float maxGrowValue = 1);
