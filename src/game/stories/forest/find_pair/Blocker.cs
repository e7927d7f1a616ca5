namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// A clear cover over the birds that takes the taps for a moment after the second bird, so that a quick third tap waits
/// for the verdict, and for good once the time is up.
/// </summary>
public sealed class Blocker : Component
{
    public float appearanceDuration = 1;
    public required Node panel;
    public required Flock flock;
    public required GameMaster master;

    int birdsClicked;
    bool canTurnOff = true;

    protected override void Awake() => panel.SetActive(false);

    protected override void OnEnable()
    {
        flock.OnBirdClicked += BirdClicked;
        master.OnGameFinished += GameFinished;
    }

    protected override void OnDisable()
    {
        flock.OnBirdClicked -= BirdClicked;
        master.OnGameFinished -= GameFinished;
    }

    void BirdClicked(Bird bird)
    {
        if (++birdsClicked <= 1)
            return;
        panel.SetActive(true);
        this.AfterRealSeconds(appearanceDuration, () =>
        {
            birdsClicked = 0;
            if (canTurnOff)
                panel.SetActive(false);
        });
    }

    void GameFinished()
    {
        panel.SetActive(true);
        canTurnOff = false;
    }
}
