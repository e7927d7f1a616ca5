/*
 * Casts and places everyone before the race starts, all in Awake. The birthday child is found by
 * name, the other racers are gathered and shuffled onto the lanes, and those left become fans. The
 * missions, the finish count and the camera then work from BirthdayPlayer, OtherPlayers, Fans and
 * Racers, so they may read these only after Awake has run.
 */
using Addition;
using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Forest.BagRace.Fans;

namespace Stories.Childrens.Forest.BagRace.GameSequence;

/// <summary>
/// Lines up the race: the birthday child in front, the friends who always race and others drawn to fill the places,
/// each in a sack at a start point, and the children left over cheering at the side.
/// </summary>
public sealed class InitializationBagRacing : Component
{
    public int countPlayersInScene = 4;
    public required SmoothFollow smoothFollow;
    public required List<BagRacingPlayer> allPlayers;
    public required List<BagRacingPlayer> mainBagRacingPlayers;
    public required List<Node> initPlayersPoints;
    public required Node initBirthdayPlayerPoint;
    public required RacingProgressbarUIView bagRaceProgressbar;
    public required RacingField racingField;
    public required List<Node> fanPoints;

    BirthdayFamily family = null!;

    public int CountPlayersInScene => countPlayersInScene;

    public BagRacingPlayer BirthdayPlayer { get; private set; } = null!;

    public List<BagRacingPlayer> OtherPlayers { get; } = [];

    public List<BagRacingFan> Fans { get; } = [];

    /// <summary>
    /// The child comes first, then the others in their shuffled order; before Awake the first
    /// element would be null.
    /// </summary>
    public IEnumerable<BagRacingPlayer> Racers => OtherPlayers.Prepend(BirthdayPlayer);

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;

    protected override void Awake()
    {
        // The family must be injected by now, and First throws if no player bears the birthday
        // child's name.
        BirthdayPlayer = allPlayers.First(player => player.Character.Name == family.BirthdayPerson);
        Place(BirthdayPlayer, initBirthdayPlayerPoint);
        (BirthdayPlayer.DefaultJumpingState, BirthdayPlayer.BirthdayPlayer) = (JumpingState.Slow, true);
        var count = 1;

        var pool = allPlayers.Where(player => player != BirthdayPlayer).ToList();
        foreach (var main in mainBagRacingPlayers.Where(player => player != BirthdayPlayer))
        {
            OtherPlayers.Add(main);
            pool.Remove(main);
            count++;
        }
        // The child already counts as one, so with 4 places and no main racers three are drawn.
        // Each drawn racer leaves the pool, so nobody is drawn twice.
        while (count < countPlayersInScene)
        {
            var drawn = pool.GetRandomElement();
            OtherPlayers.Add(drawn);
            pool.Remove(drawn);
            count++;
        }

        initPlayersPoints.ShuffleThis();
        OtherPlayers.ShuffleThis();
        for (var index = 0; index < OtherPlayers.Count; index++)
        {
            Place(OtherPlayers[index], initPlayersPoints[index]);
            (OtherPlayers[index].IsCanCatching, OtherPlayers[index].Leader) = (true, BirthdayPlayer);
        }

        var leftOver = allPlayers.Where(player => player != BirthdayPlayer && !OtherPlayers.Contains(player)).ToList();
        for (var index = 0; index < fanPoints.Count; index++)
        {
            // Each fan point needs a child left over, or the index runs out: 4 racers and 3 points
            // take at least 7 players. The racer component is switched off before the node is
            // activated, so that the figure does not wake as a racer.
            var figure = leftOver[index];
            figure.Enabled = false;
            figure.Node.Position = fanPoints[index].Position;
            figure.Node.Require<SortingGroup>().SortingOrder = DepthOrder(figure.Node.Y);
            Fans.Add(figure.Node.Add(new BagRacingFan { character = figure.Character }));
            figure.Node.SetActive(true);
        }

        smoothFollow.SetTarget(BirthdayPlayer.Node);
        foreach (var racer in Racers)
            racer.InitUIRaceProgressbar(bagRaceProgressbar, racingField);
    }

    /// <summary>Nearer the bottom of the screen is nearer the eye, and drawn over whoever stands behind.</summary>
    public static int DepthOrder(float y) => Cast.Order - (int)MathF.Round(y * 10);

    static void Place(BagRacingPlayer racer, Node point)
    {
        racer.Node.Position = point.Position;
        racer.Node.Require<SortingGroup>().SortingOrder = DepthOrder(point.Position.Y);
        racer.Node.SetActive(true);
        racer.SetBagSkin();
    }
}
