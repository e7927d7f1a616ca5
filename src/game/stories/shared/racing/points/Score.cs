using Game.Scripts.Additions.UI;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Counts the points of the smashes and turns them into stars at the finish.</summary>
public sealed class Score : Component
{
    public float threeStarsScore;
    public required ScoreEffect effect;
    public required ProgressBar progressBar;
    public required IReadOnlyList<ISmashable> smashables;

    ScoreCounter counter = null!;

    public int Points => counter.Score;

    /// <summary>Three stars at <see cref="threeStarsScore"/>, more beyond; halves go to the even number.</summary>
    public static int StarsFor(int points, float threeStarsScore) =>
        (int)Math.Round(points / threeStarsScore * 3, MidpointRounding.ToEven);

    public int GetStars() => StarsFor(counter.Score, threeStarsScore);

    public void AddScore(int addition) => counter.AddScore(addition);

    public void OnObjectDestroyed(Node objectPosition, int score)
    {
        // The bar shows the points up to the hit before this one.
        progressBar.SetProgress(threeStarsScore, counter.Score);
        effect.ShowEffect(objectPosition);
        counter.AddScore(score);
    }

    protected override void Awake() => counter = Node.Require<ScoreCounter>();

    protected override void OnEnable()
    {
        foreach (var smashable in smashables)
            smashable.Smashed += OnObjectDestroyed;
    }

    protected override void OnDisable()
    {
        foreach (var smashable in smashables)
            smashable.Smashed -= OnObjectDestroyed;
    }
}
