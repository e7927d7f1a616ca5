/*
 * Carries a choice from a tap on a group's button to the changed scenery. Start makes each button
 * open the panel for its group, and the cards report back through the static events of
 * DecorationSelectButton. Both events end in one ChangeDecorationType, which checks the choice,
 * pays progress, uses up the looks, dresses the scenery, closes the panel and saves. The data must
 * be initialized before a choice arrives, because the levels are set only then.
 */
using Pool;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>Ties a map's decoration buttons to its choice panel, and carries out what is chosen there.</summary>
public sealed class DecorationMediator : Component
{
    public const float ShowDecorationButtonsTime = 0.5f;

    const int MillisecondsBetweenButtons = 250;

    public required List<DecorationButton> decorationButtons;
    public required ConsumablePanelController consumablePanelController;

    /// <summary>Played on whatever changes, to draw the eye from the panel to it.</summary>
    public ParticlesPoolObject? changeParticles;

    DecorationController decorations = null!;
    GameCurrencyController coins = null!;
    IProgressRewardService rewards = null!;
    GameProgressData levels = null!;

    [Quack]
    public void Construct(
        DecorationController decorations, GameCurrencyController coins, DataContainer data, IProgressRewardService rewards)
    {
        (this.decorations, this.coins, this.rewards) = (decorations, coins, rewards);
        data.WhenInitialized(() => levels = data.GameProgressData);
    }

    /// <summary>
    /// Waits 250 ms before each button, so four buttons start at 250, 500, 750 and 1000 ms and the
    /// callback comes at about 1500 ms. Callers cannot await this method; the callback tells them
    /// that the last button has had its time.
    /// </summary>
    public async void ShowDecorationButtons(Action? callback = null)
    {
        foreach (var (_, button) in decorationButtons)
        {
            await Clock.Delay(MillisecondsBetweenButtons);
            button.Show(ShowDecorationButtonsTime);
        }
        await Clock.Delay((int)(ShowDecorationButtonsTime * 1000));
        callback?.Invoke();
    }

    public void HideDecorationButtons(float duration) =>
        decorationButtons.ForEach(pair => pair.DecorCustomisationButton.Hide(duration));

    protected override void OnEnable()
    {
        // The events are static and would keep a subscribed mediator alive and answering, so
        // OnDisable has to undo both.
        DecorationSelectButton.OnDecorationSelected += ChangeDecorationType;
        DecorationSelectButton.OnDecorationGroupSelected += ChangeDecorationType;
    }

    protected override void OnDisable()
    {
        DecorationSelectButton.OnDecorationSelected -= ChangeDecorationType;
        DecorationSelectButton.OnDecorationGroupSelected -= ChangeDecorationType;
    }

    protected override void Start()
    {
        foreach (var (scenery, button) in decorationButtons)
            button.InitClick(() => Open(scenery));
    }

    void Open(DecorationGroupEntity scenery)
    {
        // A combined group changes its parts together, so the panel gets the whole list; a plain
        // one has a single entity to dress.
        if (scenery.IsCombinedEntities)
        {
            consumablePanelController.RegisterCurrentDecoration(scenery.DecorationEntities);
            consumablePanelController.ShowPanel(scenery);
        }
        else
        {
            consumablePanelController.RegisterCurrentDecoration(scenery.DecorationEntities[0]);
            consumablePanelController.ShowPanel(scenery.DecorationGroup);
        }
    }

    void ChangeDecorationType(DecorationData look, DecorationEntity target) => ChangeDecorationType([look], [target]);

    void ChangeDecorationType(IReadOnlyList<DecorationData> looks, IReadOnlyList<DecorationEntity> targets)
    {
        var first = looks[0];
        // When this is null the choice is dropped before anything is spent or changed.
        var share = rewards.StoryLineProgressData.EntryOf(SceneLoader.GetCurrentScene());

        // A choice arrives half a second after its tap, by when an earlier tap may have spent what was bought.
        if (share is null || targets[0].Data == first || first.MustBeBought)
            return;

        AddProgress(share, levels.RewardFor(first.ConsumableAccess));
        foreach (var look in looks)
            look.DecreaseCount(1);
        coins.SaveCurrency();
        // Pairs by position: looks[i] goes to targets[i], so both lists must keep the same order.
        foreach (var (look, target) in looks.Zip(targets))
            Dress(target, look);
        consumablePanelController.HidePanel();
        decorations.SaveProgressOnScene();
    }

    // A map pays, each birthday, no more than the highest level among the looks chosen on it.
    void AddProgress(StoryLineProgress share, float level)
    {
        // Only the rise is paid: at level 0.5 with 0.3 already used, 0.2 is paid and noted. A
        // later look of equal or lower level pays nothing.
        var unpaid = level - share.UsedProgress;
        if (unpaid <= 0)
            return;
        rewards.DoProgressReward(unpaid);
        share.IncreaseUsedProgress(unpaid);
    }

    void Dress(DecorationEntity target, DecorationData look)
    {
        target.SetDecoration(look);
        foreach (var piece in target.Renderers)
            changeParticles?.Play(piece.Bounds.Center);
    }
}
