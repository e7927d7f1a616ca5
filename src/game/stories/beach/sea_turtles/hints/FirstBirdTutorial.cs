using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Orvane.Helper;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;

/// <summary>
/// The first round: one turtle and one gull, which stops in mid-air beside it while a hand points at it, until the child
/// taps it. A gull that somehow gets by untapped ends in its pool, and the pair comes again.
/// </summary>
public sealed class FirstBirdTutorial : Component
{
    const float HandAngle = 45;
    static readonly Vec2 HandOffset = (1, 0);

    /// <summary>Where the first gull hovers: on its line, while its turtle is still on the sand.</summary>
    public required Node trigger;

    public float triggerRadius = 0.9f;

    TurtlesSpawner turtlesSpawner = null!;
    SeagullsSpawner seagullsSpawner = null!;
    Turtle? turtle;
    Seagull? seagull;
    float seagullSpeed;
    bool tutorialWorking;
    bool seagullInTrigger;

    public event Action? OnTutorialFinished;

    /// <summary>The gull of the round, while the round lasts.</summary>
    public Seagull? Seagull => tutorialWorking ? seagull : null;

    public bool IsWorking => tutorialWorking;

    [Quack]
    void Construct(TurtlesSpawner turtles, SeagullsSpawner seagulls) => (turtlesSpawner, seagullsSpawner) = (turtles, seagulls);

    public void StartTutorial()
    {
        Seagull.OnSeagullLeave += TutorialPassed;
        Seagull.OnDone += GullDone;
        tutorialWorking = true;
        SendPair();
    }

    protected override void OnDisable()
    {
        Seagull.OnSeagullLeave -= TutorialPassed;
        Seagull.OnDone -= GullDone;
    }

    protected override void Update()
    {
        if (!tutorialWorking || seagullInTrigger || seagull is not { IsAttacking: true } gull ||
            Vec2.Distance(gull.Node.Position, trigger.Position) > triggerRadius)
        {
            return;
        }

        seagullInTrigger = true;
        seagullSpeed = gull.Movement.MoveSpeed;
        gull.Movement.MoveSpeed = 0;
        turtle.OrNull()?.StopMoving();
        FingerHelper.Show(gull.Node, 0, HandAngle, 1);
        FingerHelper.SetParent(gull.Node);
        FingerHelper.SetOffset(HandOffset);
    }

    void SendPair()
    {
        turtle = turtlesSpawner.SpawnTurtle();
        seagull = seagullsSpawner.SpawnSeagull(turtle);
        seagullInTrigger = false;
    }

    void TutorialPassed(Seagull chased)
    {
        tutorialWorking = false;
        if (seagullInTrigger)
        {
            seagull!.Movement.MoveSpeed = seagullSpeed;
            turtle.OrNull()?.Move();
            FingerHelper.Hide();
        }

        Seagull.OnSeagullLeave -= TutorialPassed;
        Seagull.OnDone -= GullDone;
        OnTutorialFinished?.Invoke();
    }

    // The round's gull went back to its pool with no tap: the child has not learnt it yet, so both come again.
    void GullDone(Seagull done)
    {
        if (!tutorialWorking || done != seagull || done.WasChased || done.IsAttacking)
            return;
        if (seagullInTrigger)
            (done.Movement.MoveSpeed, seagullInTrigger) = (seagullSpeed, false);
        FingerHelper.Hide();
        this.DelayedCall(0, SendPair);
    }
}
