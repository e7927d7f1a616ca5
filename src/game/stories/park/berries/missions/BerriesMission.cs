/*
 * Runs the berry picking as a loop: walk with a wish, stop at a tap, refuse or pick, and walk on.
 * PhysicsUpdate moves the child while IsMove is set, and BushOnClick clears it, so one tap is
 * dealt with at a time. A right bush starts a chain through GoPick, Collect, Eat and FinishBush,
 * each step begun by the callback of the walk or animation before it. FinishBush either starts the
 * next round or shows the reward. CharacterWithBasket.Init must have run before this mission is
 * enabled, because OnEnable already reads the child.
 */
using Game.Scripts.Additions.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;

namespace Stories.Childrens.Field.Berries;

/// <summary>The child walks and wishes; a tap on the right bush has it put two berries in the basket and eat a third.</summary>
public sealed class BerriesMission : MissionBase
{
    const int BerriesPerBush = 3;
    const float OffSetAfterCollect = 1;

    const float DelayToSoundPickUp = 0.5f;
    const float DelayToSoundEat = 1.5f;

    static readonly CharacterState[] CollectBerries = [CharacterState.TakeBerriesWithBasket, CharacterState.DropBerriesInBasket];
    static readonly CharacterState[] EatBerries = [CharacterState.TakeBerriesWithBasket, CharacterState.EatBerriesWithBasket];

    /// <summary>
    /// Counts finished bushes, not berries: 5 means 15 berries picked.
    /// </summary>
    public int countCollectedBerriesForEnd = 5;

    /// <summary>Hundredths of a unit for each physics step.</summary>
    public float speed;

    readonly BerriesContainer berriesContainer = new();
    CharacterWithBasket picker = null!;
    ProgressBar progressBar = null!;
    WellDone wellDone = null!;
    BerriesSoundManager soundManager = null!;
    BerriesDictorManager dictorManager = null!;
    IProgressRewardService progressRewardService = null!;
    BerriesLevelPattern? currentPattern;
    BerriesLevelPattern? prevPattern;
    Berry? currentBerry;
    int countCollectedBerries;
    float startCharacterYPosition;

    /// <summary>Taps count only while the child walks.</summary>
    public bool IsMove { get; private set; }

    public BerriesType CurrentType { get; private set; }

    Character Child => picker.Character;

    /// <summary>
    /// The bush needs three berries left, because GoPick pops one on each of its three passes.
    /// </summary>
    public bool Satisfies(Bush bush) => bush.Type == CurrentType && bush.BerriesLeft >= BerriesPerBush;

    /// <summary>
    /// Called by an event in the picking animation, so that the berry leaves the bush as the hand
    /// takes it.
    /// </summary>
    public void DeactivateCurrentBerry() => currentBerry?.SetActive(false);

    [Quack]
    void Construct(
        CharacterWithBasket child, ProgressBar bar, WellDone panel,
        BerriesSoundManager sounds, BerriesDictorManager narrator, IProgressRewardService rewards) =>
        (picker, progressBar, wellDone, soundManager, dictorManager, progressRewardService) =
            (child, bar, panel, sounds, narrator, rewards);

    protected override void OnEnable()
    {
        startCharacterYPosition = Child.Node.Y;
        BerriesLevelPattern.OnTargetEnterBerriesPattern += TargetEnterPattern;
    }

    /// <summary>
    /// The event is static and would go on calling this mission after it is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        BerriesLevelPattern.OnTargetEnterBerriesPattern -= TargetEnterPattern;
        StopListeningTo(prevPattern);
    }

    protected override void Mission()
    {
        dictorManager.PlayHelpToCollectBerries();
        progressBar.Show(Retractable.SlideSeconds);
        WalkOnWithNewWish();
    }

    protected override void PhysicsUpdate()
    {
        if (IsMove)
            picker.MoveRight(speed);
    }

    void WalkOnWithNewWish()
    {
        StartMove();
        // The draw has no memory, so the same kind may be wished for twice running.
        CurrentType = berriesContainer.TakeRandomBerrie();
        picker.NeedBerries(CurrentType);
    }

    void StartMove()
    {
        picker.SetMoveAnimation();
        soundManager.PlayGrassWalking();
        IsMove = true;
    }

    void StopMove()
    {
        picker.SetIdleAnimation();
        soundManager.PauseGrassWalking();
        IsMove = false;
    }

    /// <summary>
    /// Keeps the last two stretches answering, as bushes of the one before can still be in sight:
    /// entering A, B and then C stops listening to A. It relies on a stretch reporting its entry
    /// once each time it is laid, or its bushes would get the handler twice.
    /// </summary>
    void TargetEnterPattern(BerriesLevelPattern pattern)
    {
        StopListeningTo(prevPattern);
        (prevPattern, currentPattern) = (currentPattern, pattern);
        foreach (var bush in pattern.Bushes)
            bush.OnClick += BushOnClick;
    }

    void StopListeningTo(BerriesLevelPattern? pattern)
    {
        foreach (var bush in pattern?.Bushes ?? [])
            bush.OnClick -= BushOnClick;
    }

    void BushOnClick(Bush bush)
    {
        if (!IsMove)
            return;
        StopMove();
        if (Satisfies(bush))
        {
            picker.WishCloud.Hide();
            GoPick(bush, toCollect: BerriesPerBush - 1);
        }
        else
        {
            soundManager.PlayWrongBerrie();
            // The wish stays the same; walking resumes when the refusal has played.
            Child.SetAnimation(CharacterState.NegativeBasket, StartMove);
        }
    }

    /// <summary>
    /// Runs with toCollect at 2, then 1, then 0: the first two berries go into the basket and the
    /// third is eaten.
    /// </summary>
    void GoPick(Bush bush, int toCollect)
    {
        var berry = currentBerry = bush.PopBerry();
        var (spot, facing) = bush.PickingSpot(berry, Child.offsetToTakeItemWithHand);
        Child.MoveTo(spot, () =>
        {
            // Having walked there the other way, the child would otherwise reach away from the bush.
            Child.SetDirection(facing);
            picker.BerriesInCharacterHandHolder.ReachFor(berry.Node);
            this.AfterRealSeconds(DelayToSoundPickUp, soundManager.PlayPickUpBerry);
            if (toCollect > 0)
                Collect(bush, toCollect);
            else
                Eat();
        });
    }

    void Collect(Bush bush, int toCollect) => Child.SetAnimations(CollectBerries, () =>
    {
        soundManager.PlayPutInBag();
        GoPick(bush, toCollect - 1);
    });

    void Eat()
    {
        this.AfterRealSeconds(DelayToSoundEat, soundManager.PlayEatBerry);
        Child.SetAnimations(EatBerries, FinishBush);
    }

    void FinishBush()
    {
        progressBar.SetProgress(countCollectedBerriesForEnd, ++countCollectedBerries);
        if (countCollectedBerries < countCollectedBerriesForEnd)
        {
            // A picking spot can lie off the walking line and MoveRight changes only X, so the
            // starting height is restored here before the next wish.
            Child.MoveTo(new Vec2(Child.Node.X + OffSetAfterCollect, startCharacterYPosition), WalkOnWithNewWish);
            return;
        }

        wellDone.PayAndShow(progressRewardService, Scenes.Berries);
        progressBar.Hide(Retractable.SlideSeconds);
    }
}
