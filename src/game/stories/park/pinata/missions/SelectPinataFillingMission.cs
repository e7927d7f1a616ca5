using Game.MainMenu;
using Pool;
using Stories.Childrens.Field.Pinata.UI;

namespace Stories.Childrens.Field.Pinata.Missions;

/// <summary>The child opens the panels and picks the sweets, and a form if it likes; then the Next button comes, pulsing.</summary>
public sealed class SelectPinataFillingMission : MissionBase
{
    public required UIController uiController;

    /// <summary>The pulse of the Next button.</summary>
    public required MainAnimation mainAnimation;

    public required Pinata pinata;

    bool isShown;

    protected override void Mission()
    {
        pinata.Lock();
        uiController.PanelWithButtons.Show(Retractable.SlideSeconds);
        uiController.OnPinataFillingSelected += OnFillingSelected;
        uiController.ButtonNext.OnClick += OnButtonNextClick;
    }

    protected override void OnDisable()
    {
        uiController.OnPinataFillingSelected -= OnFillingSelected;
        uiController.ButtonNext.OnClick -= OnButtonNextClick;
    }

    void OnFillingSelected(ParticlesPoolObject filling)
    {
        if (isShown)
            return;
        isShown = true;
        uiController.ButtonNext.OnPanelOpened += StartAnimation;
        uiController.ButtonNext.Show(Retractable.SlideSeconds);
    }

    void StartAnimation()
    {
        uiController.ButtonNext.OnPanelOpened -= StartAnimation;
        mainAnimation.StartPulsing();
    }

    void OnButtonNextClick()
    {
        uiController.ButtonNext.OnPanelClosed += StopAnimation;
        uiController.HideAllUIElements();
        End();
    }

    void StopAnimation()
    {
        uiController.ButtonNext.OnPanelClosed -= StopAnimation;
        mainAnimation.StopPulsing();
    }
}
