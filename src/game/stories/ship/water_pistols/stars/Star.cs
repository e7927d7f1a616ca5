using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Pool;

namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>A star that floats across the gallery. Enough drops knock it over, and it goes back to the pool once.</summary>
public sealed class Star : ComponentPoolObject, ITriggerEnter
{
    const float HitVolume = 0.4f;
    const float SplashSeconds = 0.3f;

    /// <summary>How far along its parent a star goes before it is gone.</summary>
    public float crossing = 22;

    public required StarAnimation starAnimation;
    public required SpriteRenderer starSprite;
    public required SprayAnimation sprayAnimation;

    Sound? hitSound;
    int pointsToKnockDown;
    int currentPoints;
    float speed;
    bool hit;
    bool inPool;
    Tween? move;

    /// <summary>Any star of the scene knocked down by drops, with its kind.</summary>
    public static event Action<int>? OnStarHit;

    public int index { get; private set; }

    public bool IsHit => hit;

    public void Init(int points, float seconds, Sprite sprite, int newIndex)
    {
        (pointsToKnockDown, speed, index) = (points, seconds, newIndex);
        starSprite.Sprite = sprite;
        (hit, inPool, currentPoints) = (false, false, 0);
        Move();
    }

    public void Move() => move = Node.TweenLocalMove((crossing, 0), speed).SetEase(Ease.Linear).OnComplete(PoolReturn);

    /// <summary>Knocks the star over without counting it, as the gallery closes.</summary>
    public void DespawnAll()
    {
        if (hit || inPool)
            return;
        hit = true;
        starAnimation.Hit(PoolReturn);
    }

    public void PoolReturn()
    {
        if (inPool)
            return;
        inPool = true;
        move?.Kill();
        currentPoints = 0;
        Node.LocalPosition = Vec2.Zero;
        Push();
    }

    public override void Push() => StarPool.Instance.Push(this);

    public override void OnPop()
    {
        base.OnPop();
        starAnimation.StarRolling();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Water>() is null)
            return;
        currentPoints++;
        hitSound = PlayHit();
        sprayAnimation.Spray(SplashSeconds);
        if (currentPoints < pointsToKnockDown || hit)
            return;
        hit = true;
        starAnimation.Hit(PoolReturn);
        OnStarHit?.Invoke(index);
    }

    Sound PlayHit()
    {
        if (hitSound is null)
            hitSound = SoundsController.PlaySound(SoundNames.WaterHit);
        else if (!hitSound.IsPlaying)
            hitSound.Play(StreamGroup.FX);
        return hitSound.SetVolume(HitVolume);
    }
}
