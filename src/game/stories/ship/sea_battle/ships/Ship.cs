namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The ship's picture in its slot, which rises out of the waves, sinks into them, or keels over when it is hit.</summary>
public sealed class Ship : Component
{
    const float KeelOverSeconds = 0.7f;
    const float SinkSeconds = 0.3f;
    const float KeelOverDegrees = 90;

    public required SpriteRenderer spriteRenderer;

    /// <summary>Local heights of the keel under the waves and afloat.</summary>
    public float hidePos;
    public float showPos;

    Tween? rising;
    Sequence? hit;

    public void SetSprite(Sprite sprite) => spriteRenderer.Sprite = sprite;

    public void Show(float time, Action? completed = null)
    {
        Stop();
        rising = Node.TweenLocalMoveY(showPos, time).OnComplete(completed);
    }

    public void Hide(float time, Action? completed = null)
    {
        Stop();
        rising = Node.TweenLocalMoveY(hidePos, time).OnComplete(() =>
        {
            completed?.Invoke();
            Node.LocalAngle = 0;
        });
    }

    /// <summary>Keels over to one side, then goes under.</summary>
    public void Hit(Action completed)
    {
        Stop();
        var side = Rng.Chance(0.5f) ? KeelOverDegrees : -KeelOverDegrees;
        hit = new Sequence()
            .Append(Node.TweenLocalRotate(side, KeelOverSeconds))
            .Append(Node.TweenLocalMoveY(hidePos, SinkSeconds))
            .OnComplete(completed);
    }

    /// <summary>
    /// A new ship in the slot, or the slot cleared for one, ends whatever the last ship was doing: a hit that ran on would
    /// sink the ship that has risen since, uncounted, or leave it on its side.
    /// </summary>
    public void Stop()
    {
        rising?.Kill();
        hit?.Kill();
        (rising, hit) = (null, null);
        Node.LocalAngle = 0;
    }
}
