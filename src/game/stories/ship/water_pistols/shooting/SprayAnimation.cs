/*
 * Shows a splash while hits keep coming: Spray starts the growth and the Frames routine, and
 * further calls only reset the countdown that Update runs down to StopSpray. Awake has to read the
 * full scale before zeroing it, as Spray grows back to that size.
 */
namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>The splash on a target that is being hit: it grows in, runs through its frames, and goes a moment after the last hit.</summary>
public sealed class SprayAnimation : Component
{
    const float GrowSeconds = 0.3f;
    const float FrameSeconds = 0.15f;

    public required SpriteRenderer spray;
    public required List<Sprite> spraySprites;

    Vec2 fullScale;
    float countTime = 0.5f;
    bool sprays;
    Routine? frames;

    public bool IsSpraying => sprays;

    public void Spray(float sprayTime)
    {
        countTime = sprayTime;
        if (sprays)
            return;
        sprays = true;
        spray.Node.LocalScale = Vec2.Zero;
        spray.Node.TweenScale(fullScale, GrowSeconds);
        frames = StartRoutine(Frames());
    }

    public void StopSpray()
    {
        sprays = false;
        spray.Node.TweenScale(Vec2.Zero, GrowSeconds);
        frames?.Stop();
    }

    protected override void Awake()
    {
        fullScale = spray.Node.LocalScale;
        spray.Node.LocalScale = Vec2.Zero;
    }

    protected override void Update()
    {
        countTime -= Clock.DeltaTime;
        if (countTime < 0 && sprays)
            StopSpray();
    }

    IEnumerator<Wait> Frames()
    {
        // With three sprites the order is 1, 2, 0, 1; with one, the starting 1 is past the list,
        // and the modulus in the index brings it to 0.
        for (var frame = 1; ; frame = (frame + 1) % spraySprites.Count)
        {
            spray.Sprite = spraySprites[frame % spraySprites.Count];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
