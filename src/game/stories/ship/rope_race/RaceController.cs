using Game.Scripts.Additions.StartCountdown;
using Game.Scripts.Game.RopeRace.Characters;

namespace Game.Scripts.Game.RopeRace;

/// <summary>Starts the race when the countdown ends, and every so often ranks the climbers and shows how each is doing.</summary>
public sealed class RaceController : Component
{
    /// <summary>A climber this close to the one above or below only strains.</summary>
    public const float CloseGap = 0.5f;

    public float posUpdateRate = 0.5f;
    public required StartCountdown startCounter;

    /// <summary>Raised when the countdown ends.</summary>
    public Action? RaceStart;

    readonly List<RopeCharacter> characterPositions = [];

    /// <summary>The climbers, the child's first.</summary>
    public List<RopeCharacter> Members { get; set; } = [];

    /// <summary>The climbers by height, the highest first, as at the last check.</summary>
    public IReadOnlyList<RopeCharacter> CharacterPositions => characterPositions;

    public void StartRace()
    {
        RaceStart?.Invoke();
        StartRoutine(CheckPosition());
    }

    protected override void OnEnable() => StartCountdown.OnEndCount += StartRace;

    protected override void OnDisable() => StartCountdown.OnEndCount -= StartRace;

    protected override void Start()
    {
        characterPositions.AddRange(Members);
        startCounter.StartCounting();
    }

    public IEnumerator<Wait> CheckPosition()
    {
        while (true)
        {
            Rank();
            yield return Wait.RealSeconds(posUpdateRate);
        }
    }

    /// <summary>Climbers at one height keep their order.</summary>
    void Rank()
    {
        var ranked = characterPositions.OrderByDescending(climber => climber.Node.LocalPosition.Y).ToList();
        characterPositions.Clear();
        characterPositions.AddRange(ranked);
        for (var i = 0; i + 1 < ranked.Count; i++)
        {
            var gap = MathF.Abs(ranked[i].Node.LocalPosition.Y - ranked[i + 1].Node.LocalPosition.Y);
            ranked[i].Figure.EmotionsOnClimbing(gap, 1);
            ranked[i + 1].Figure.EmotionsOnClimbing(gap, 2);
        }
    }
}
