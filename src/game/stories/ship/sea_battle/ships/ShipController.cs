/*
 * Carries one slot from empty to occupied and back: SetShip fills it, a press reports where it
 * stands, HitShip sinks what is there and HideShip empties it. ShipsManager passes in the
 * animation time, listens to both events, and calls SetShip and HideShip as its cycles turn. The
 * collider opens when a ship has finished rising and closes at a hit or a hide, while the state
 * tells the manager which slots are free.
 */
using Additions.Effects;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>One place on the water where ships come and go. A press on the ship there sends the cannon's balloon at it.</summary>
public sealed partial class ShipController : Component, IMouseDownHandler
{
    static readonly (float Min, float Max) BobSeconds = (0.5f, 2), BobDegrees = (0.3f, 0.7f), BobHeight = (0.1f, 0.3f);

    public required BoxCollider boxCollider;
    public required Ship ship;
    public required ShipEffect shipEffect;

    States state = States.Empty;
    ShipDirection direction = ShipDirection.Right;
    ShipSoundManager soundManager = null!;
    float timeShipAnimation = 0.5f;
    /// <summary>
    /// Home position and scale, read once in Awake. Drifts and mirroring are worked out from these,
    /// so repeated ones do not add up.
    /// </summary>
    Vec2 selfPosition;
    Vec2 selfScale;
    Tween? move;

    public event Action<Vec2>? OnGetShipPosition;
    public event Action<States>? OnHitShip;

    public States State => state;

    public ShipDirection Direction => direction;

    public void SetSettings(float timeShipAnimation) => this.timeShipAnimation = timeShipAnimation;

    public void SetShip(Sprite sprite, States newState)
    {
        move?.Kill();
        direction = Rng.Range(0, 2) == 1 ? ShipDirection.Right : ShipDirection.Left;
        // Left is -1, so a slot of scale 0.7 gets -0.7 across and its picture is mirrored.
        Node.LocalScale = (selfScale.X * (int)direction, selfScale.Y);
        ship.SetSprite(sprite);
        ship.Show(timeShipAnimation, () => boxCollider.Enabled = true);
        state = newState;
    }

    public void HideShip()
    {
        move?.Kill();
        // The slot goes home only once the ship is under, so a ship that has drifted sinks where
        // it is instead of jumping back first.
        ship.Hide(timeShipAnimation, () => Node.LocalPosition = selfPosition);
        boxCollider.Enabled = false;
        state = States.Empty;
    }

    /// <summary>The slot takes no second balloon; it empties once the ship has gone under.</summary>
    public void HitShip()
    {
        boxCollider.Enabled = false;
        // HideShip waits for the sinking to end, so the state still names the ship that was hit
        // when the sound and the listeners below receive it.
        ship.Hit(HideShip);
        soundManager.PlayShipHit(state);
        OnHitShip?.Invoke(state);
    }

    /// <summary>Drifts the way the ship faces, from where the slot stands.</summary>
    public void Move(float offset, float duration)
    {
        move?.Kill();
        // From a home of 2.1 with an offset of 1, a ship facing right heads for 3.1 and one facing
        // left for 1.1.
        move = direction == ShipDirection.Right
            ? TweenLocalX(selfPosition.X + offset, duration)
            : TweenLocalX(selfPosition.X - offset, duration).SetEase(Ease.Linear);
    }

    protected override void Awake()
    {
        soundManager = new ShipSoundManager();
        shipEffect.Duration = Rng.Within(BobSeconds);
        shipEffect.Angle = Rng.Within(BobDegrees);
        shipEffect.Height = Rng.Within(BobHeight);
        (selfPosition, selfScale) = (Node.LocalPosition, Node.LocalScale);
        boxCollider.Enabled = false;
    }

    Tween TweenLocalX(float to, float seconds) =>
        Tween.To(Node, () => Node.LocalPosition.X, x => Node.LocalPosition = Node.LocalPosition.WithX(x), to, seconds);

    void IMouseDownHandler.OnMouseDown() => OnGetShipPosition?.Invoke(Node.Position);
}
