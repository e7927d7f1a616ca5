namespace Game.Stories.Childrens.Beach.SeaTurtles.Waves;

/// <summary>The strip of wet sand that a wave reaches: the turtles on it when the wave is in go out with it.</summary>
public sealed class TurtlesSensor : Component
{
    public required TurtlesSpawner turtles;

    /// <summary>The strip's size, about its object.</summary>
    public Vec2 size;

    public Rect Area => Rect.FromCenter(Node.Position, size);

    public List<Turtle> ObjectsInArea =>
        [.. turtles.Hatched.Where(turtle => !turtle.IsAtSea && !turtle.IsThrownBack && Area.Contains(turtle.Node.Position))];

    public bool Reaches(Vec2 point) => Area.Contains(point);
}

/// <summary>A wave that rolls up the sand and back for ever, carrying out the turtles that it reaches.</summary>
public sealed class Wave : Component
{
    public bool playSound;
    public required TurtlesSensor turtlesSensor;
    public required Node waveInPosition;
    public required Node waveOutPosition;
    public float waveInTime = 1.3f;
    public float waveOutTime = 1.7f;
    public float waveDelay = 1.4f;
    public float delay;

    readonly WaveSounds sounds = new();
    readonly List<Turtle> carried = [];
    Phase phase = Phase.Delay;
    SpriteRenderer? water;
    float phaseTime;

    enum Phase { Delay, Wait, In, Out }

    public void InPos() => Node.Position = waveInPosition.Position;

    public void OutPos() => Node.Position = waveOutPosition.Position;

    protected override void Start()
    {
        OutPos();
        water = Node.Get<SpriteRenderer>();
        water?.Color = Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        phaseTime += Clock.DeltaTime;
        switch (phase)
        {
            case Phase.Delay when phaseTime >= delay:
                Next(Phase.Wait);
                break;
            case Phase.Wait when phaseTime >= waveDelay:
                if (playSound)
                    sounds.WaveSound();
                Next(Phase.In);
                break;
            case Phase.In:
                Roll(waveOutPosition, waveInPosition, phaseTime / waveInTime, Ease.OutSine);
                if (phaseTime >= waveInTime)
                {
                    Take();
                    Next(Phase.Out);
                }
                break;
            case Phase.Out:
                Roll(waveInPosition, waveOutPosition, phaseTime / waveOutTime, Ease.InOutSine);
                if (phaseTime >= waveOutTime)
                {
                    Score();
                    Next(Phase.Wait);
                }
                break;
        }
    }

    void Next(Phase next) => (phase, phaseTime) = (next, 0);

    // Out at sea the wave is part of the water, so it shows as it comes in and fades, with what it carries, as it goes back.
    void Roll(Node from, Node to, float t, Ease ease)
    {
        var share = Math.Min(1, t);
        Node.Position = Vec2.Lerp(from.Position, to.Position, Easing.Evaluate(ease, share));
        if (water != null)
            water.Color = water.Color.WithAlpha(phase == Phase.In ? Math.Min(1, share * 3) : 1 - share);
        if (phase == Phase.Out)
            carried.ForEach(turtle => turtle.Animations.skeletonAnimation.Alpha = Math.Min(1, 2 * (1 - share)));
    }

    void Take()
    {
        foreach (var turtle in turtlesSensor.ObjectsInArea)
        {
            turtlesSensor.turtles.TakenBySea(turtle);
            turtle.SwimAway(Node);
            carried.Add(turtle);
        }
    }

    void Score()
    {
        foreach (var turtle in carried.ToList())
        {
            turtle.ReachGoal();
            turtle.Push();
        }
        carried.Clear();
    }
}
