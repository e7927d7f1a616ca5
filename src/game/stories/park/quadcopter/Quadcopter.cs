using Bunting.Game.Foundation.Drones;
using Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;

namespace Stories.Children.Field.Quadcopter;

/// <summary>
/// The toy drone of the course. It flies right by itself, climbs while its blades run at full speed and sinks when they idle;
/// what it bumps into pops it, and it comes back at the middle height, blinking, with the speed that its coins had won lost.
/// </summary>
public sealed class Quadcopter : Component, ITriggerEnter
{
    const float BladeChangeSeconds = 0.5f;
    const float WaitShareOfSplash = 0.15f;
    const float BlinkSeconds = 0.25f;
    const int BlinkLoops = 6;

    static readonly Color Blink = Color.White.WithAlpha(0.5f);

    public float bladesRotationSpeedInActiveState = 5;
    public float bladesRotationSpeedInUnActiveState = 2.5f;
    public float upwardForce = 10;
    public float startMoveSpeed = 2;
    public required Animator animator;
    public required Body rigidbody2D;
    public required List<Rig> sprites;
    public required ParticleEmitter destroySplash;

    QuadcopterSoundManager soundManager = null!;
    bool inGame;
    float moveSpeed;

    /// <summary>Raised when it pops.</summary>
    public event Action? OnCrash;

    /// <summary>Forward speed, in units a second.</summary>
    public float MoveSpeed => moveSpeed;

    DroneBlades Blades => field ??= new(animator, BladeChangeSeconds, bladesRotationSpeedInUnActiveState);

    [Quack]
    void Construct(QuadcopterSoundManager sounds) => soundManager = sounds;

    public void SetPosition(Vec2 point) => Node.Position = point;

    public void StartGame() => (inGame, rigidbody2D.Simulated) = (true, true);

    public void EndGame() => (inGame, rigidbody2D.Simulated) = (false, false);

    public void IncreaseMoveSpeed(float amount) => moveSpeed += amount;

    /// <summary>Called every physics step: full blades lift a simulated body, idle ones let it sink.</summary>
    public void ActivateBlades(bool active)
    {
        if (active)
        {
            soundManager.PlayQuadcopterSpeedUp();
            Blades.SpinTo(bladesRotationSpeedInActiveState);
            rigidbody2D.AddForce((0, upwardForce));
        }
        else
        {
            soundManager.PlayQuadcopterSpeedDefault();
            Blades.SpinTo(bladesRotationSpeedInUnActiveState);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Obstacle>() != null || other.Get<DeadZone>() != null)
            TakeDamage();
    }

    protected override void OnEnable()
    {
        (inGame, moveSpeed) = (false, startMoveSpeed);
        rigidbody2D.Simulated = false;
        Blades.SetNow(bladesRotationSpeedInUnActiveState);
    }

    protected override void OnDisable() => Blades.Stop();

    protected override void Update()
    {
        if (inGame)
            Node.Position = (Node.X + moveSpeed * Clock.DeltaTime, Node.Y);
    }

    async void TakeDamage()
    {
        soundManager.PlayExplosion();
        destroySplash.Node.Position = Node.Get<Collider>()?.Bounds.Center ?? Node.Position;
        destroySplash.Play();
        rigidbody2D.Simulated = false;
        moveSpeed = 0;
        Show(false);
        OnCrash?.Invoke();

        await Clock.Delay((int)(destroySplash.Duration * WaitShareOfSplash * 1000));
        moveSpeed = startMoveSpeed;
        rigidbody2D.Velocity = Vec2.Zero;
        Node.Position = (Node.X, 0);
        Show(true);
        foreach (var sprite in sprites)
        {
            Tween.To(sprite, () => sprite.Color, color => sprite.Color = color, Blink, BlinkSeconds)
                .SetEase(Ease.Linear)
                .SetLoops(BlinkLoops, LoopType.Yoyo)
                .OnComplete(Resimulate);
        }
    }

    // A blink that ends after the time is up would drop the drone behind the panel, where it would pop for ever.
    void Resimulate()
    {
        if (inGame)
            rigidbody2D.Simulated = true;
    }

    void Show(bool shown)
    {
        foreach (var sprite in sprites)
            sprite.Enabled = shown;
    }
}
