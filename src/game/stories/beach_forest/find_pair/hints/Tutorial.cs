using Orvane.Helper;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// The first pair, with a tapping hand on a bird not yet tapped, again every few seconds; it is over when each of its
/// birds has been tapped.
/// </summary>
public sealed class Tutorial : Component
{
    public int pairsCount = 1;
    public float hintDelay = 5;
    public required Spawner spawner;
    public required Node board;
    public required Flock flock;

    readonly List<Bird> untapped = [];
    Action? onComplete;
    Routine? hints;

    public void Initialize(Action complete)
    {
        onComplete = complete;
        flock.OnBirdClicked += BirdClicked;
        untapped.AddRange(spawner.SpawnPairs(pairsCount, board));
        StartHints();
    }

    public void StopTutorial()
    {
        FingerHelper.Hide();
        hints?.Stop();
    }

    protected override void OnDestroy() => flock.OnBirdClicked -= BirdClicked;

    void StartHints() => hints = StartRoutine(Hints());

    IEnumerator<Wait> Hints()
    {
        while (true)
        {
            if (untapped.Find(bird => bird.CanBeChosen) is { } bird)
                FingerHelper.Show(bird.Node.Position + new Vec2(0, -0.2f));
            yield return Wait.Seconds(hintDelay);
        }
    }

    void BirdClicked(Bird bird)
    {
        StopTutorial();
        untapped.Remove(bird);
        if (untapped.Count > 0)
        {
            StartHints();
            return;
        }
        flock.OnBirdClicked -= BirdClicked;
        onComplete?.Invoke();
    }
}
