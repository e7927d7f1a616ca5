using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>A balloon or a barrel that bursts once when a car hits it hard enough, for points.</summary>
public sealed class DestroyableObstacle : Component, ICollisionEnter, ISmashable
{
    const float ArmingSeconds = 4;
    const float ArmedThreshold = 1;
    const int MillisecondsBeforeBurst = 100;
    const int MillisecondsBurstShows = 700;
    const float BurstGrowth = 1.5f;

    public required ParticleEmitter particles;
    public ObstacleType type;

    /// <summary>What stands on the track until the burst.</summary>
    public required Node intact;

    /// <summary>The pop, shown growing and fading while the obstacle goes.</summary>
    public required SpriteRenderer burst;

    public bool explosion;
    public int countPoints = 1;

    static readonly Dictionary<ObstacleType, string> soundNames = new()
    {
        [ObstacleType.Baloon] = SoundNames.BaloonSound,
        [ObstacleType.Barrel] = SoundNames.Barrel,
    };

    float valueCrash = 2;
    bool crash;

    public event Action<Node, int>? Smashed;

    public async void Explosion()
    {
        await Clock.Delay(MillisecondsBeforeBurst);
        particles.Play();
        SoundsController.PlaySound(soundNames[type]);
        intact.SetActive(false);
        burst.Node.SetActive(true);
        burst.Node.TweenScale(burst.Node.LocalScale * BurstGrowth, MillisecondsBurstShows / 1000f);
        burst.TweenFade(0, MillisecondsBurstShows / 1000f).SetEase(Ease.InQuad);
        Smashed?.Invoke(Node, countPoints);
        await Clock.Delay(MillisecondsBurstShows);
        Node.SetActive(false);
    }

    void ICollisionEnter.OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length <= valueCrash || explosion || !crash)
            return;
        explosion = true;
        Explosion();
    }

    // A car that starts against an obstacle settles onto it without bursting it.
    protected override void Start()
    {
        (crash, valueCrash) = (false, ArmedThreshold);
        burst.Node.SetActive(false);
        this.AfterRealSeconds(ArmingSeconds, () => crash = true);
    }
}
