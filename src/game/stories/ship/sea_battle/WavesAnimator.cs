using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>Rows of waves that swing sideways and back, every other row the other way.</summary>
public sealed class WavesAnimator : Component
{
    /// <summary>Bounds of one swing's seconds.</summary>
    public float maxSpeed = 5, minSpeed = 3;

    /// <summary>How far a row swings from the middle, in units.</summary>
    public float distance = 15;

    public required List<Node> waves;

    SeaBattleSoundManager soundManager = null!;

    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    [Quack]
    void Construct(SeaBattleSoundManager sounds) => soundManager = sounds;

    protected override void Start()
    {
        soundManager.PlaySeaWaves();
        for (var i = 0; i < waves.Count; i++)
            Swing(waves[i], i % 2 == 0 ? Direction.Left : Direction.Right);
    }

    void Swing(Node wave, Direction direction) =>
        wave.TweenMoveX(direction == Direction.Left ? distance : -distance, Rng.Range(minSpeed, maxSpeed))
            .SetEase(Ease.InOutSine)
            .OnComplete(() => wave.TweenMoveX(0, Rng.Range(minSpeed, maxSpeed))
                .SetEase(Ease.InOutSine)
                .OnComplete(() => Swing(wave, direction)));
}
