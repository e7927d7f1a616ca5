/*
 * Slides in a set of buttons, one for each choice of look, and puts them away again. A caller
 * registers the scenery with RegisterCurrentDecoration and then calls ShowPanel; both forms of it
 * turn their group into a list of choices for Offer, which closes an open panel, refits the
 * buttons and slides the panel in. Opening and closing wait on the clock, so other calls can come
 * in between, and the state is checked or set again after the waits.
 */
using Bunting.Game.Metagame.Buttons;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>The sliding panel that offers the looks of one group of scenery.</summary>
public sealed class ConsumablePanelController : Component
{
    public const float DurationOfShowHide = 0.125f;

    /// <summary>
    /// Clock.Delay takes whole milliseconds: 0.125 * 1000 = 125.
    /// </summary>
    const int StepMilliseconds = (int)(DurationOfShowHide * 1000);

    public required DecorationSelectButton decorationSelectButton;
    public required RetractableUiElement panel;
    public required ClickObserver clickObserver;
    public required Node content;
    public required Button closeButton;

    readonly List<DecorationSelectButton> buttons = [];
    DecorationController decorations = null!;
    GameCurrencyController coins = null!;

    public event Action? OnPanelShown;
    public event Action? OnPanelClosed;

    /// <summary>The scenery that the next opening chooses for.</summary>
    public IReadOnlyList<DecorationEntity> CurrentDecorations { get; private set; } = [];

    public IReadOnlyList<DecorationSelectButton> Buttons => buttons;

    /// <summary>Whether it has slid in and is not yet closing.</summary>
    public bool IsOpen => clickObserver.Node.IsActive;

    [Quack]
    public void Construct(DecorationController decorations, GameCurrencyController coins) =>
        (this.decorations, this.coins) = (decorations, coins);

    /// <summary>
    /// Replaces the earlier scenery with a new list, so a list that an opening already holds does
    /// not change.
    /// </summary>
    public void RegisterCurrentDecoration(params IEnumerable<DecorationEntity> entities) => CurrentDecorations = [.. entities];

    public void ShowPanel(DecorationGroup group) => Offer([.. decorations.TakeDataOfGroup(group).Select(look => new[] { look })]);

    public void ShowPanel(DecorationGroupEntity combined)
    {
        var table = combined.GetDecorTypeEntity();
        // Choice 0 takes every look in table[0], choice 1 those in table[1], and so on. The first
        // part's sub-group sets the number of choices, so the group needs at least one part and
        // the table at least that many entries.
        var count = decorations.TakeTypesOfSubGroup(combined.DecorationEntities[0].DecorationSubGroup).Count;
        Offer([.. Enumerable.Range(0, count).Select(choice => table[choice].ConvertAll(decorations.TakeDataOfType))]);
    }

    public void HidePanel() => Close(then: () => OnPanelClosed?.Invoke());

    protected override void OnEnable() => clickObserver.OnClick += HidePanel;

    protected override void OnDisable() => clickObserver.OnClick -= HidePanel;

    protected override void Start()
    {
        closeButton.Clicked += HidePanel;
        clickObserver.Deactivate();
    }

    async void Offer(List<IReadOnlyList<DecorationData>> choices)
    {
        // Taken before any wait, so that these looks stay with their own scenery whatever is opened meanwhile.
        var targets = CurrentDecorations;
        if (panel.IsShown)
        {
            // No callback is passed, so changing from one group to another does not raise
            // OnPanelClosed.
            Close();
            // Close waits 125 ms before it hides the panel, and the slide out takes another 125,
            // so the buttons change after 250 ms, when they are out of view.
            await Clock.Delay(2 * StepMilliseconds);
        }

        SetButtonCount(choices.Count);
        foreach (var (button, looks) in buttons.Zip(choices))
            button.Init(looks, targets, coins);
        panel.Show(DurationOfShowHide);
        await Clock.Delay(StepMilliseconds);
        // If the panel was hidden during the slide, it must not start to catch clicks or report
        // that it is shown.
        if (!panel.IsShown)
            return;

        closeButton.Node.TweenScale(1, DurationOfShowHide);
        clickObserver.Activate();
        OnPanelShown?.Invoke();
    }

    async void Close(Action? then = null)
    {
        clickObserver.Deactivate();
        closeButton.Node.TweenScale(0, DurationOfShowHide);
        await Clock.Delay(StepMilliseconds);

        // An opening may have ended during the wait.
        clickObserver.Deactivate();
        panel.Hide(DurationOfShowHide);
        then?.Invoke();
    }

    void SetButtonCount(int count)
    {
        // Buttons in use are kept and only the difference moves: going from 5 to 3 pushes the last
        // two, going from 3 to 5 pops two from the pool. Offer then sets up all of them anew.
        while (buttons.Count > count)
        {
            buttons[^1].Push();
            buttons.RemoveAt(buttons.Count - 1);
        }
        while (buttons.Count < count)
            buttons.Add(ConsumableButtonsPool.Instance.Pop(decorationSelectButton, content, keepWorld: false).Scaled(1));
    }
}
