/*
 * Runs one timed round: Mission picks the child, points the camera, backdrop and level at it,
 * shows the buttons and starts the timer, whose completion calls EndGame. Points and extra time
 * arrive through the static events of Bump and Clock, which Listen joins and leaves. A routine
 * started in OnEnable lays clocks from a pool ahead of the child. EndGame cuts off the events, the
 * routine and the buttons before it hands the score to the panel.
 */
using Bunting.Game.Foundation.Scores;
using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps.Sounds;
using LevelGenerator;
using Orvane.Cameras;
using Orvane.RecordUtils;
using VantoIC;

namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>
/// A minute of jumping from bump to bump with two buttons, a point for a hop and two for a long jump; clocks ahead add time.
/// </summary>
public sealed class JumpingOverBumpsMission : MissionBase
{
    const int ClockCopies = 5;
    const float ClockAhead = 20;
    const float ButtonSlideSeconds = 0.4f;
    const int HopPoints = 1;
    const int LongJumpPoints = 2;

    public float secondsForSpawnClock = 10;
    public float missionDuration = 60;
    public required List<JumpingCharacter> characters;
    public required RetractableButton shortJumpButton;
    public required RetractableButton longJumpButton;
    public required InGameIndication indicationScore;
    public required Clock clockPrefab;
    public required CameraFollow2D cameraFollow2D;
    public required CameraParallaxEffect parallaxEffect;
    public required LevelSpawner levelSpawner;

    readonly Pool<Clock> clockPool = new();
    Timer timer = null!;
    WellDone wellDone = null!;
    JumpingCharacter character = null!;
    Routine? clockSpawnerCoroutine;
    int score;
    JumpingOverBumpsDictorManager dictorManager = null!;
    JumpingOverDumpsSoundManager soundManager = null!;
    BirthdayFamily birthdayFamily = null!;
    IProgressRewardService progressRewardService = null!;
    /// <summary>
    /// Makes Listen harmless to repeat: a second subscription would count each bump twice, and both
    /// EndGame and OnDestroy unsubscribe.
    /// </summary>
    bool listening;

    /// <summary>The points shown on the counter.</summary>
    public int Score => score;

    public JumpingCharacter? Jumper => character;

    [Quack]
    void Construct(
        Timer countdown, WellDone panel, BirthdayFamily family, IProgressRewardService rewards,
        JumpingOverDumpsSoundManager sounds, JumpingOverBumpsDictorManager narrator) =>
        (timer, wellDone, birthdayFamily, progressRewardService, soundManager, dictorManager) =
            (countdown, panel, family, rewards, sounds, narrator);

    protected override void Awake() => clockPool.InstantiateObjects(clockPrefab, ClockCopies, clock => clock.Node.SetActive(false));

    protected override void OnEnable()
    {
        Listen(true);
        clockSpawnerCoroutine = StartRoutine(SpawningClocks());
    }

    /// <summary>
    /// Static events outlive the scene, so they must not keep the handlers of a destroyed mission.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    protected override void Mission()
    {
        // Comes first, as the targets below and both button handlers use character.
        SelectCharacter();
        cameraFollow2D.SetTarget(character.Node);
        parallaxEffect.SetTarget(character.Node);
        levelSpawner.SetTarget(character.Node);
        // Marsh builds the spawner with selfInitialization off, so it is started here, once it has
        // its target.
        levelSpawner.Initialization();

        shortJumpButton.OnClick += ShortJump;
        longJumpButton.OnClick += LongJump;
        shortJumpButton.Show(ButtonSlideSeconds);
        longJumpButton.Show(ButtonSlideSeconds);

        timer.Show().StartTimer(missionDuration).OnComplete(EndGame);
        dictorManager.PlayJumpOnBumps();
    }

    public void SelectCharacter()
    {
        character = birthdayFamily.ChildAmong(characters);
        character.Node.SetActive(true);
    }

    /// <summary>
    /// The click sounds even when the child is not Idle and Jump ignores the press.
    /// </summary>
    public void ShortJump()
    {
        character.ShortJump();
        soundManager.PlayButton();
    }

    public void LongJump()
    {
        soundManager.PlayButton();
        character.LongJump();
    }

    /// <summary>
    /// The type is that of the last jump taken, so a bump reached by swimming after a missed long
    /// jump still gives 2 points.
    /// </summary>
    public void UpdateScore(JumpingCharacter.JumpType type)
    {
        soundManager.PlayScoring();
        score += type == JumpingCharacter.JumpType.Long ? LongJumpPoints : HopPoints;
        indicationScore.Indication(score);
    }

    public void OnCollectTime(Clock clock)
    {
        // SpawnClock looks for an inactive clock, so this also frees the copy for reuse.
        clock.Node.SetActive(false);
        timer.AddTime(clock.AddedTime);
    }

    public void SpawnClock()
    {
        // With all five copies active, this turn is skipped.
        if (clockPool.GetObject(PoolObjecState.NotActive) is not { } clock)
            return;
        // Twenty units are five bump spacings: for a child at x = 8 the clock hangs at x = 28, at
        // height 0, above the bumps' tops at -1.5.
        clock.Node.Position = (character.Node.X + ClockAhead, 0);
        clock.Node.SetActive(true);
    }

    public void EndGame()
    {
        // A landing or a swim behind the panel would otherwise raise the counter past the panel's figure.
        Listen(false);
        timer.Hide();
        clockSpawnerCoroutine?.Stop();
        foreach (var button in (RetractableButton[])[shortJumpButton, longJumpButton])
            button.Interactable = false;
        shortJumpButton.OnClick -= ShortJump;
        longJumpButton.OnClick -= LongJump;
        wellDone.PayAndShow(progressRewardService, Scenes.JumpingOverBumps, score, PlayerRecords.ComparisonType.Greatest,
            ShownBest.BeforeThisRound);
    }

    void Listen(bool listen)
    {
        if (listen == listening)
            return;
        listening = listen;
        if (listen)
        {
            Bump.OnCharacterEntered += UpdateScore;
            Clock.OnCollectTime += OnCollectTime;
        }
        else
        {
            Bump.OnCharacterEntered -= UpdateScore;
            Clock.OnCollectTime -= OnCollectTime;
        }
    }

    IEnumerator<Wait> SpawningClocks()
    {
        while (true)
        {
            // Waiting first puts the earliest clock 10 s after OnEnable by default; character is
            // still null then if Mission has not run.
            yield return Wait.Seconds(secondsForSpawnClock);
            if (character != null)
                SpawnClock();
        }
    }
}
