using QRV_Tutorials;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// The first pair, with a tapping hand on each of its birds that can be tapped, again every few seconds; a tapped bird loses
/// its hand, and the tutorial is over when each of its birds has been tapped.
/// </summary>
public sealed class Tutorial : Component
{
    const int TapLoops = 3;
    const float HandAngle = 45;

    public int pairsCount = 1;
    public float hintDelay = 5;
    public required Spawner spawner;
    public required Node board;
    public required Flock flock;

    readonly Dictionary<Bird, FingerTutorial> fingersDictionary = [];
    Action? onCompleteAction;
    Routine? hints;

    public void Initialize(Action onComplete)
    {
        flock.OnBirdClicked += OnBirdClicked;
        onCompleteAction += onComplete;
        FingerManager.Init();
        foreach (var bird in spawner.SpawnPairs(pairsCount, board))
        {
            var finger = new FingerTutorial(new Tap(bird.Node).SetLoops(TapLoops, LoopType.Restart));
            finger.Hide();
            fingersDictionary[bird] = finger;
        }
        HintPass();
        StartHints();
    }

    public void StopTutorial()
    {
        foreach (var finger in fingersDictionary.Values)
            finger.Hide();
        hints?.Stop();
        hints = null;
    }

    protected override void OnDestroy() => flock.OnBirdClicked -= OnBirdClicked;

    void StartHints() => hints = StartRoutine(Hints());

    IEnumerator<Wait> Hints()
    {
        while (true)
        {
            yield return Wait.Seconds(hintDelay);
            HintPass();
        }
    }

    void HintPass()
    {
        foreach (var (bird, finger) in fingersDictionary)
        {
            if (bird == null || !bird.CanBeChosen)
                continue;
            finger.Play();
            finger.GetFinger.SetEulerAngle(HandAngle);
        }
    }

    void OnBirdClicked(Bird bird)
    {
        StopTutorial();
        if (fingersDictionary.Remove(bird, out var finger))
            finger.Stop();
        if (fingersDictionary.Count > 0)
        {
            StartHints();
            return;
        }
        flock.OnBirdClicked -= OnBirdClicked;
        onCompleteAction?.Invoke();
    }
}
