/*
 * Gives a map one place from which its story buttons, decoration buttons and the buttons leading
 * onward are shown or hidden. Start hides the stories and decorations until they are called for.
 * After that the consumable panel's events drive the stories: opening it hides them, and closing
 * it brings them back after a wait kept in delayedShowing.
 */
using Bunting.Game.Metagame.Buttons;
using Bunting.Game.Metagame.Decorations;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>Shows and hides a map's buttons. The stories give way while the decoration panel is open.</summary>
public sealed class UIMediator : Component
{
    const float GiveWayTime = 0.5f;
    const float DelayAfterPanel = 0.7f;

    public ConsumablePanelController consumablePanelController = null!;
    public required List<MiniGameButton> sceneButtons;
    public required BeginUIButton beginUIButton;
    public required NextStateUIButton nextStateUIButton;
    public required NextStateUIButton finalStateUIButton;
    public required WaveButtonsPulsation waveButtonsPulsation;

    DecorationMediator decorationMediator = null!;
    Routine? delayedShowing;

    public IReadOnlyList<MiniGameButton> SceneButtons => sceneButtons;
    public BeginUIButton UIButtonBeginUI => beginUIButton;
    public NextStateUIButton UINextStateButton => nextStateUIButton;
    public NextStateUIButton FinalStateButton => finalStateUIButton;

    /// <summary>
    /// Leaves the begin, next-state and final-state buttons as they are. It uses
    /// decorationMediator, so Construct must have run before Start gets here.
    /// </summary>
    public void HideAllUIElements()
    {
        HideAllSceneButtons(0);
        decorationMediator.HideDecorationButtons(0);
    }

    public void ShowNextStateButton() => nextStateUIButton.ShowHide(true);

    public void ShowFinalStateButton() => finalStateUIButton.ShowHide(true);

    public void ShowAllSceneButtons(float duration)
    {
        waveButtonsPulsation.StartPulsing();
        sceneButtons.ForEach(button => button.ShowHide(true, duration));
    }

    public void HideAllSceneButtons(float duration)
    {
        waveButtonsPulsation.StopPulsing();
        sceneButtons.ForEach(button => button.ShowHide(false, duration));
    }

    protected override void OnEnable()
    {
        consumablePanelController.OnPanelShown += PanelOpened;
        consumablePanelController.OnPanelClosed += PanelClosed;
    }

    protected override void Start() => HideAllUIElements();

    protected override void OnDisable()
    {
        consumablePanelController.OnPanelShown -= PanelOpened;
        consumablePanelController.OnPanelClosed -= PanelClosed;
    }

    [Quack]
    void Construct(DecorationMediator mediator) => decorationMediator = mediator;

    void PanelOpened()
    {
        // Cancels a showing still waiting from an earlier close; without this, reopening the panel
        // within DelayAfterPanel would let the stories come up while it is open.
        delayedShowing?.Stop();
        HideAllSceneButtons(GiveWayTime);
    }

    void PanelClosed()
    {
        delayedShowing?.Stop();
        // The stories are back at full size about 1.2 seconds after the close: 0.7 of waiting,
        // then 0.5 of growing.
        delayedShowing = this.AfterRealSeconds(DelayAfterPanel, () => ShowAllSceneButtons(GiveWayTime));
    }
}
