using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// The water cannon on the rail. While nobody shoots it sweeps slowly from side to side; a tapped ship has it turn at once,
/// kick back and throw a water balloon.
/// </summary>
public sealed class CanonController : Component
{
    /// <summary>The sweep's reach either side of straight up, in degrees.</summary>
    const float AngleRotation = 65;
    const float RecoilUp = 0.33f, RecoilDown = 0.66f;

    /// <summary>Seconds of a balloon's flight.</summary>
    public float bulletSpeed = 0.5f;

    /// <summary>Balloons in each ship cycle.</summary>
    public int storesAmmunition = 3;

    /// <summary>Seconds between shots.</summary>
    public float shootingRate = 0.5f;

    /// <summary>How far the body kicks back, in its parent's units.</summary>
    public float recoilForce = 2;

    /// <summary>Seconds of one sweep from side to side.</summary>
    public float rotationSpeed = 2;

    /// <summary>Degrees between the turning part's rest and where its barrel points.</summary>
    public float angleCorection = -90;

    public required AmmoCounter ammoCounter;
    public required Node cannonBarrel;
    public required Node cannonBody;
    public required List<Ballon> ballons;

    SeaBattleSoundManager soundManager = null!;
    bool readyToFire = true;
    Tween? rotation;
    float restY;

    public event Action? OnOutBullet;

    /// <summary>Up until the first ships stand, and while they change.</summary>
    public bool FireBlock { get; set; } = true;

    /// <summary>Down for good once the game is won or lost.</summary>
    public bool isGunActive { get; set; } = true;

    [Quack]
    public void Construct(SeaBattleSoundManager sounds) => soundManager = sounds;

    /// <summary>The turning part's angle, from -180 to 180.</summary>
    public float CurrentRotation()
    {
        var angle = Node.LocalAngle % 360;
        return angle >= 180 ? angle - 360 : angle;
    }

    public float CalcAngle(Vec2 target) =>
        MathF.Atan2(target.Y - Node.Position.Y, target.X - Node.Position.X) * 180 / MathF.PI;

    public void Reload()
    {
        soundManager.PlayCannonReload();
        ammoCounter.Reload();
    }

    public void ShotInTarget(Vec2 targetPosition)
    {
        if (!isGunActive || !readyToFire || FireBlock || ammoCounter.Left == 0)
            return;
        rotation?.Kill();
        readyToFire = false;
        var ballon = BallonPool.Instance.Pop(ballons.GetRandomElement(), null);
        ballon.Node.SetActive(false);

        soundManager.PlayMoveCannon();
        Node.TweenLocalRotate(CalcAngle(targetPosition) + angleCorection, 0).OnComplete(() =>
        {
            soundManager.PauseMoveCannon();
            ballon.Node.SetActive(true);
            ballon.Node.Position = cannonBarrel.Position;
            ballon.FlightToTarget(targetPosition, CurrentRotation(), bulletSpeed);
            Recoil();
        });

        soundManager.PlayCannonShoot();
        ammoCounter.Shot();
        this.AfterRealSeconds(shootingRate, () => readyToFire = true);
    }

    protected override void Awake()
    {
        restY = cannonBody.LocalPosition.Y;
        FindTarget();
        ammoCounter.Initialize(storesAmmunition);
    }

    protected override void OnEnable() => ammoCounter.OnOutBullet += OutBullet;

    protected override void OnDisable() => ammoCounter.OnOutBullet -= OutBullet;

    void OutBullet() => OnOutBullet?.Invoke();

    void FindTarget()
    {
        if (!isGunActive)
            return;
        var current = CurrentRotation();
        if (current == 0)
            return;
        var side = current > 0 ? AngleRotation : -AngleRotation;
        Sweep(side, (AngleRotation - MathF.Abs(current)) * rotationSpeed / AngleRotation);
    }

    void Sweep(float to, float seconds) =>
        rotation = Node.TweenLocalRotate(to, seconds).SetEase(Ease.Linear).OnComplete(() => Sweep(-to, rotationSpeed));

    void Recoil() => new Sequence()
        .Append(cannonBody.TweenLocalMoveY(restY + recoilForce, shootingRate * RecoilUp).SetEase(Ease.Linear))
        .Append(cannonBody.TweenLocalMoveY(restY, shootingRate * RecoilDown).SetEase(Ease.OutCubic))
        .OnComplete(FindTarget);
}
